/*
 * Tests how UI elements become batches of vertices: that an unchanged screen costs nothing, that
 * changes are noticed, and that fills and masks cover the right surface. The tests build elements
 * under Screen and then look at draw lists, their Version counters or the vertices from Drawn.
 * Area turns such vertices into a covered surface, which lets the fill and rectangle mask tests
 * compare with plain geometry instead of coordinates.
 */
namespace Haulworks.Tests;

public class BatchTests : UITest
{
    [Fact]
    public void An_unchanged_screen_of_200_elements_is_one_batch_and_costs_no_layout_and_no_allocation()
    {
        var sprite = new Sprite(new Texture(16, 16)) { Border = new Insets(4f) };
        var list = Add<StackLayout>(Add<RectMask>(Screen, 700f, 1200f), 700f, 1200f);
        list.IsVertical = true;
        // An image and a label in each of the 100 rows make the 200 elements.
        for (var i = 0; i < 100; i++)
        {
            var panel = Add<Image>(list, 100f, 12f);
            (panel.Sprite, panel.Mode) = (sprite, ImageMode.Sliced);
            AddLabel(panel, $"Row {i}", width: 100f).OutlineWidth = 0.1f;
        }

        var batches = 0;
        Game.World.Drawing += () => batches = Game.World.Get<CanvasStack>().Sort()[0].DrawList.Batches.Length;
        // The first frames may lay out, build and allocate; the measurement starts after them.
        Game.Step(3);
        // The allocation counter is read last here, so the frames, the Drawing handler with its
        // Sort and the reads in the second tuple must not add a byte.
        var before = (Game.World.Get<UILayout>().LaidOutCount, Screen.DrawList.Version, GC.GetAllocatedBytesForCurrentThread());

        Game.Step(30);

        Assert.Equal(before,
            (Game.World.Get<UILayout>().LaidOutCount, Screen.DrawList.Version, GC.GetAllocatedBytesForCurrentThread()));
        Assert.Equal(1, batches);
    }

    [Fact]
    public void Every_kind_of_change_reaches_the_batches()
    {
        var group = Add<FadeGroup>(Screen);
        var image = Add<Image>(group);
        var other = Add<Image>(group, 10f, 10f);
        var nested = group.SceneObject.Add<Canvas>();
        // The changes build on one another, so their order matters: the image is switched on after
        // it was off, and it leaves its parent after the steps that need it there. The move is
        // repeated to show that a second change of the same kind is noticed too.
        Action[] changes =
        [
            () => image.Color = Color.Red,
            () => group.Alpha = 0.5f,
            () => group.Transform.LocalScale *= 2f,
            () => image.Transform.LocalPosition += Vector3.UnitX,
            () => image.Transform.LocalPosition += Vector3.UnitX,
            () => image.UIRect.Size *= 2f,
            () => other.Transform.SiblingIndex = 0,
            () => image.SceneObject.SetActive(false),
            () => image.SceneObject.SetActive(true),
            () => image.Transform.LocalPosition += Vector3.UnitX,
            () => nested.Enabled = false,
            () => nested.Enabled = true,
            () => image.Transform.SetParent(null),
            () => other.SceneObject.Destroy(),
        ];

        Assert.All(changes, change =>
        {
            var before = Drawn();
            change();
            Assert.NotEqual(before, Drawn());
        });
    }

    [Fact]
    public void A_sorted_canvas_moves_fades_and_counts_without_rebuilding_anything_else()
    {
        Add<Image>(Screen);
        var lifted = Add<Canvas>(Screen);
        lifted.HasOwnSorting = true;
        var fade = lifted.SceneObject.Add<FadeGroup>();
        var counter = AddLabel(lifted, "1");
        Game.Step();
        var (screen, own) = (Screen.DrawList.Version, lifted.DrawList.Version);

        (fade.Alpha, lifted.Transform.LocalPosition) = (0.5f, Vector3.UnitX);
        Game.Step();
        // Moving and fading apply to the canvas as a whole, so its list keeps its version and the
        // fade shows in Opacity.
        Assert.Equal((own, 0.5f), (lifted.DrawList.Version, lifted.Opacity));

        counter.Text = "2";
        Game.Step();
        // New text rebuilds the lifted canvas once, and the screen's list is still the one from
        // before both changes.
        Assert.Equal((screen, own + 1), (Screen.DrawList.Version, lifted.DrawList.Version));
    }

    /// <summary>
    /// An amount of 2 is capped at 1 and NaN counts as 0. For the clockwise case 0.375 is three of
    /// the eight equal 45-degree slices of a square, so area and amount agree; at other angles they
    /// need not.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.3f, 0.3f)]
    [InlineData(FillDirection.Down, 2f, 1f)]
    [InlineData(FillDirection.Clockwise, 0.375f, 0.375f)]
    [InlineData(FillDirection.Anticlockwise, float.NaN, 0f)]
    public void A_filled_image_covers_its_share(FillDirection direction, float amount, float share)
    {
        var image = Add<Image>(Screen);
        (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, direction, amount);

        Assert.Equal(share * 100f * 100f, Area(Drawn()), tolerance: 1f);
    }

    [Fact]
    public void A_rectangle_mask_cuts_even_a_turned_child_to_itself()
    {
        var mask = Add<RectMask>(Screen);
        Add<Image>(mask).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        // Lies wholly outside the mask and must add no area.
        Add<Image>(mask, at: new Vector2(0f, 200f));

        // A 100 by 100 square crossed with itself turned by 45 degrees leaves a regular octagon of
        // about 8284 square units.
        var octagon = 2f * (MathF.Sqrt(2f) - 1f) * 100f * 100f;
        Assert.Equal(octagon, Area(Drawn()), tolerance: 1f);
    }

    [Fact]
    public void A_stencil_mask_is_put_in_before_its_children_and_taken_out_after_them()
    {
        var mask = Add<Image>(Screen).SceneObject.Add<StencilMask>(stencil => stencil.ShowsGraphic = false);
        Add<Image>(mask);
        Add<Image>(Screen);
        Game.Step();

        // The mask raises the depth, its child draws at depth 1, the mask is taken out again, and
        // the last image draws at depth 0.
        Assert.Equal([(0, 1), (1, 0), (1, -1), (0, 0)], Screen.DrawList.Batches.ToArray()
            .Select(batch => (batch.MaskDepth, batch.MaskStep)));
    }

    /// <summary>
    /// Four vertices form a quad, given in order around it. Half the cross product of its diagonals
    /// is its area: a 100 by 100 square gives 20000 / 2 = 10000. Abs makes the winding direction
    /// irrelevant, and a quad with two equal neighbouring corners counts as a triangle.
    /// </summary>
    private static float Area(UIVertex[] vertices) => vertices.Chunk(4).Sum(quad =>
        Math.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2f);
}
