/*
 * Checks the helpers that adjust scroll views, anchors, scaling and automatic layout on a canvas.
 * Each test opens its own UIScene, since several need a particular window size, adds the helper to
 * a box or to the root, and reads the resulting scale, offset, position or flag. Scroll tests get
 * their view from AddScrollView. Some helpers do their work during a frame, so those tests step
 * the scene before they look.
 */
namespace Haulworks.Tests;

public sealed class LayoutHelperTests
{
    [Fact]
    public void Pinching_zooms_about_the_fingers_and_a_third_finger_causes_no_jump()
    {
        using var scene = new UIScene();
        var view = AddScrollView<ZoomableScrollRect>(scene);
        var middle = Display.Size / 2f;
        Vector2 At(float x) => middle + new Vector2(x, 0f);

        // Leaves the fingers 100 apart. That spread is the base of the zoom, not the 80 at which
        // the second finger landed, so moving to 200 apart gives exactly 2.
        scene.Send(
            InputEvent.Down(At(-30f), 1), InputEvent.Move(At(-50f), 1), InputEvent.Down(At(30f), 2), InputEvent.Move(At(50f), 2));
        scene.Send(InputEvent.Move(At(-100f), 1), InputEvent.Move(At(100f), 2));
        Assert.Equal(2f, view.Content.Transform.LocalScale.X, 0.001f);

        // A third finger comes and moves, then two fingers leave in turn; neither this nor the
        // drag with the last finger may alter the scale.
        scene.Send(InputEvent.Down(At(150f), 3), InputEvent.Move(At(170f), 3));
        scene.Send(InputEvent.Up(At(100f), 2));
        scene.Send(InputEvent.Up(At(170f), 3));
        scene.Send(InputEvent.Move(At(-20f), 1));
        Assert.Equal(2f, view.Content.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// A notch changes the scale by 0.1. Twenty notches down would take it from 1 to -1, so the
    /// last row shows the lower limit of 0.1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.1f)]
    [InlineData(-1f, 0.9f)]
    [InlineData(-20f, 0.1f)]
    public void The_wheel_zooms_within_the_limits(float notches, float expected)
    {
        using var scene = new UIScene();
        var view = AddScrollView<ZoomableScrollRect>(scene);

        scene.Send(InputEvent.Scroll(Vector2.Zero, notches));

        Assert.Equal(expected, view.Content.Transform.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// An element stretched between both ends is pushed inwards at each, so its two offsets have
    /// opposite signs. One anchored to a single end moves as a whole, with equal offsets: down from
    /// the top, up from the bottom. A centred one stays, as does everything on a 1920 screen.
    /// </summary>
    [Theory]
    [InlineData(2400, 0f, 1f, 53.33f, -53.33f)]
    [InlineData(1920, 0f, 1f, 0f, 0f)]
    [InlineData(2400, 1f, 1f, -53.33f, -53.33f)]
    [InlineData(2400, 0f, 0f, 53.33f, 53.33f)]
    [InlineData(2400, 0.5f, 0.5f, 0f, 0f)]
    public void Only_tall_screens_push_elements_off_their_ends(
        int height, float anchorMin, float anchorMax, float bottom, float top)
    {
        using var scene = new UIScene(1080, height);
        // The box has no size of its own, so the offsets read below are the push alone.
        var rect = scene.AddBox("Bar", size: 0f).UIRect;
        rect.SetAnchors(new Vector2(0f, anchorMin), new Vector2(1f, anchorMax));
        rect.SceneObject.Add<UIScreenSafeLayout>();

        scene.Step(2);

        Assert.Equal(bottom, rect.OffsetMin.Y, 0.01f);
        Assert.Equal(top, rect.OffsetMax.Y, 0.01f);
        // Requires the message in the centred row and forbids it in the others.
        Assert.Equal(anchorMax == 0.5f, scene.HasLogged("This element is centered"));
    }

    [Theory]
    [InlineData(1280, 1f)]
    [InlineData(1600, 0f)]
    public void The_scaler_matches_the_width_of_a_tall_screen(int height, float expected)
    {
        using var scene = new UIScene(720, height);
        // Starts between the two expected values, so that both rows need the fix to change it.
        scene.Root.Get<CanvasScaler>().Match = 0.5f;

        scene.Root.Add<UICanvasScalerFix>();

        Assert.Equal(expected, scene.Root.Get<CanvasScaler>().Match);
    }

    [Theory]
    [InlineData(UIClampScrolling.Side.Top, false)]
    [InlineData(UIClampScrolling.Side.Bottom | UIClampScrolling.Side.Left, true)]
    public void A_flick_overshoots_only_the_sides_that_are_not_clamped(UIClampScrolling.Side clamp, bool overshoots)
    {
        using var scene = new UIScene();
        var view = AddScrollView<ScrollView>(scene);
        view.SceneObject.Add<UIClampScrolling>().Clamp = clamp;
        // Starts just below the top, where 1 is the end of the range, so that the flick carries
        // the view past it at once. Clamping the bottom and left leaves the top free to overshoot.
        view.VerticalPosition = 0.99f;

        view.Velocity = new Vector2(0f, -3000f);
        scene.Step(2);

        Assert.Equal(overshoots, view.VerticalPosition > 1.001f);
    }

    [Fact]
    public void A_list_that_is_shown_again_starts_where_it_first_did()
    {
        using var scene = new UIScene();
        var view = AddScrollView<ScrollView>(scene);
        view.VerticalPosition = 0.8f;
        view.SceneObject.Add<ResetScrollRectOnEnable>();
        // By the end of this step the component has taken 0.8 as the starting place; the later 0.1
        // must not replace it.
        scene.Step();

        view.VerticalPosition = 0.1f;
        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);

        Assert.Equal(0.8f, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void Automatic_layout_runs_for_a_moment_after_each_activation()
    {
        using var scene = new UIScene();
        var box = scene.AddBox("Row");
        var layout = box.Add<StackLayout>();
        box.Add<UILayoutUpdater>(updater => updater._updateOnceWhenActivated = true);

        // The layout is still on after the first frame and off after the second. Switching the box
        // off and on starts the second pass, which proves that the helper works again on a later
        // activation.
        for (var showing = 0; showing < 2; showing++)
        {
            scene.Step();
            Assert.True(layout.Enabled);
            scene.Step();
            Assert.False(layout.Enabled);
            box.SetActive(false);
            box.SetActive(true);
        }
    }

    [Fact]
    public void An_element_in_a_small_parent_expands_over_the_whole_window()
    {
        using var scene = new UIScene(540, 960);
        var parent = scene.AddBox("Card");
        // Moves the parent off centre, so that the shade has to make up for its parent's position
        // as well as its size.
        parent.UIRect.AnchoredPosition = new Vector2(120f, -300f);
        var shade = scene.AddBox("Shade", parent).Add<ExpandFullscreen>().UIRect;

        scene.Step();

        Assert.True(shade.LocalToScreen(shade.Rect.Min).Length() < 0.01f);
        Assert.True(Vector2.Distance(Display.Size, shade.LocalToScreen(shade.Rect.Max)) < 0.01f);
    }

    [Fact]
    public void Models_added_under_a_mask_are_cut_by_its_image_in_the_stencil_without_touching_their_shared_material()
    {
        using var scene = new UIScene();
        var mask = scene.AddBox("Window");
        mask.Add<UIMask3D>(component => component._stencilId = 3f);
        scene.Step();

        // The model arrives after the mask is set up, so the mask has to find it during a later
        // frame.
        var model = mask.AddChild("Model").Add<MeshRenderer>();
        scene.Step();

        Assert.Equal((true, 3), (model.Material.IsMasked, model.Material.Stencil));
        Assert.False(Material.Default.IsMasked);
        var list = scene.Root.Get<Canvas>()!.DrawList;
        // The image of the mask is listed as a model mask with stencil 3 and not as an ordinary
        // batch, so it cuts the model without being drawn itself.
        Assert.Equal(new UIBatch(null, 0, 1, 3, 0), Assert.Single(list.ModelMasks.ToArray()));
        Assert.True(list.Batches.IsEmpty);
    }

    private static T AddScrollView<T>(UIScene scene) where T : ScrollView, new()
    {
        // The content is larger than the view by 1400 in both directions, which leaves room to
        // scroll.
        var box = scene.AddBox("View", size: 600f);
        var content = scene.AddBox("Content", box, size: 2000f).UIRect;
        return box.Add<T>(view => view.Content = content);
    }
}
