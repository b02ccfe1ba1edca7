/*
 * Checks where elements end up on the screen after anchoring, resizing, copying and stacking. A
 * test changes rectangles, lets a frame run where the layout has to catch up, and compares the
 * result with numbers worked out by hand. On the 720 by 1280 window a unit is a pixel, and a child
 * is placed from its parent's centre unless its anchors are set.
 */
namespace Haulworks.Tests;

public class LayoutTests : UITest
{
    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280. For 1280 by 720 that is 0.5625
    /// and not 1.78, which would push part of the reference out of the window.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f)]
    [InlineData(720, 1600, 1f)]
    [InlineData(1280, 720, 0.5625f)]
    public void A_corner_follows_a_resize_and_the_whole_reference_stays_in_the_window(int width, int height, float scale)
    {
        var corner = Add<UIRect>(Screen);
        corner.SetAnchors(Align.TopRight, Align.TopRight);
        corner.Pivot = Align.TopRight;
        corner.AnchoredPosition = new Vector2(-20f);

        Display.Resize(width, height);
        Game.Step();

        AssertNear(new Vector2(width, height) - new Vector2(20f * scale), OnScreen(corner).Max);
        AssertNear(new Vector2(100f * scale), OnScreen(corner).Size);
    }

    [Fact]
    public void A_menu_under_a_building_stays_on_the_screen_when_the_building_moves()
    {
        var building = new SceneObject("Building").Transform;
        Screen.Transform.SetParent(building);
        var button = Add<Button>(Screen, at: new Vector2(200f, 0f));

        building.SetPose(new Vector3(30f, 0f, -12f), Rotation.Yaw(90f));
        building.LocalScale = new Vector3(1.5f);
        Game.Step();

        // 360 + 200 - 50 = 510 and 640 - 50 = 590, just as if the canvas had no parent.
        AssertNear(new Vector2(510f, 590f), OnScreen(button).Min);
        Assert.True(HitTest.CanTap(button));
    }

    [Fact]
    public void A_position_written_to_the_transform_becomes_the_anchored_one()
    {
        var pointer = Add<UIRect>(Screen);
        pointer.SetAnchors(Align.BottomLeft, Align.BottomLeft);

        pointer.Transform.Position = new Vector3(100f, 200f, 0f);
        // The window grows by 320 in height while the scale stays 720 / 720 = 1. A point measured
        // from the bottom left keeps its coordinates through this; one measured from the centre
        // would not.
        Display.Resize(720, 1600);
        Game.Step();

        AssertNear(new Vector2(100f, 200f), pointer.AnchoredPosition);
        AssertNear(new Vector2(100f, 200f), pointer.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_copy_keeps_its_anchored_place_under_another_parent_unless_it_is_given_a_position()
    {
        var template = Template.Create("Row").UIRect;
        template.SetAnchors(Align.TopLeft, Align.TopRight);
        // This is 10 in from both sides and 50 down from the top: 10 to 710 across and 1230 to
        // 1280 up on this window.
        template.SetOffsets(new Vector2(10f, -50f), new Vector2(-10f, 0f));

        var anchored = Template.Copy(template, Screen.Transform);
        var placed = Template.Copy(template, new Vector3(300f, 400f, 0f), Quaternion.Identity, Screen.Transform);

        Assert.Equal(new Rect(10f, 1230f, 700f, 50f), OnScreen(anchored));
        AssertNear(new Vector2(300f, 400f), OnScreen(placed).Center);
    }

    [Fact]
    public void A_fitted_column_grows_with_wrapped_text_and_closes_up_when_a_row_goes()
    {
        var column = Add<StackLayout>(Screen, width: 200f);
        (column.IsVertical, column.Spacing, column.Padding, column.StretchesChildren) = (true, 10f, new Insets(5f), true);
        column.SceneObject.Add<SizeFitter>(fitter => fitter.FitsHeight = true);
        var first = Add<Image>(column, height: 40f);
        var text = AddLabel(column, "Iron");
        text.Wraps = true;
        text.SceneObject.Add<SizeFitter>(fitter => fitter.FitsHeight = true);
        var lineHeight = text.FontSize * text.LineHeight;

        Game.Step();
        // Padding of 5 + 5, the image's 40 and one spacing of 10 make 60, and the text adds a
        // line.
        AssertNear(new Vector2(200f, 60f + lineHeight), column.UIRect.Size);

        text.Text = "Iron ingots wanted";
        first.SceneObject.SetActive(false);
        // One frame has to settle a chain: the column gives the text its width of 190, that width
        // wraps it into two lines, and their height sizes the column. The hidden image takes its
        // spacing away with it.
        Game.Step();
        AssertNear(new Vector2(190f, 2f * lineHeight), text.UIRect.Size);
        AssertNear(OnScreen(column).Min + new Vector2(5f), OnScreen(text).Min);
        AssertNear(OnScreen(column).Max - new Vector2(5f), OnScreen(text).Max);
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_passes_over_an_ignored_child()
    {
        var row = Add<StackLayout>(Screen, width: 720f);
        Add<UIRect>(row, width: 120f);
        Add<LayoutItem>(row).IsIgnored = true;
        var (narrow, wide) = (Add<LayoutItem>(row), Add<LayoutItem>(row));
        (narrow.Share, wide.Share) = (1f, 2f);

        Game.Step();

        // The ignored child takes no room although it is 100 wide. The remaining 720 - 120 = 600
        // is split 1 to 2 into 200 and 400, and the items' own widths of 100 do not enter into it.
        Assert.Equal(new Rect(120f, 590f, 200f, 100f), OnScreen(narrow));
        Assert.Equal(new Rect(320f, 590f, 400f, 100f), OnScreen(wide));
    }
}
