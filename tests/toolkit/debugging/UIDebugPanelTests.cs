/*
 * Checks that a debug panel turns methods marked with Debug into buttons, and that it opens by
 * touch or key in development builds only. AddPanel assembles the objects the panel needs, while
 * SampleBase and SamplePanel supply marked methods covering ordering, naming, validation and
 * unusable signatures.
 */
namespace Haulworks.Tests;

public sealed class UIDebugPanelTests
{
    [Fact]
    public void Marked_methods_become_buttons_in_order_and_are_validated_after_each_press()
    {
        using var scene = new UIScene();
        var panel = AddPanel(scene);
        panel.Show();
        scene.Step();
        // "Use Up" has no explicit order and comes before orders 1 and 2. Captions are made from
        // method names unless the attribute gives one, as "Odd" does.
        Assert.Equal(["Use Up", "Add 5 Min", "Odd"], panel.FindAllInChildren<Label>().Select(label => label.Text));

        scene.Click(panel.FindInChildren<Button>()!);

        // The press uses the optional parameter's default of 3. That makes IsUnused false, so the
        // first button is disabled, while the one whose validator is missing stays usable.
        Assert.Equal(3, panel.Used);
        Assert.Equal([false, true, true], panel.FindAllInChildren<Button>().Select(button => button.Interactable));
        Assert.True(scene.HasLogged("Debug method \"NeedsAnArgument\" has been skipped"));
        Assert.True(scene.HasLogged("Wrong validator function name \"Missing\" for debug button \"Misnamed\""));
    }

    [Fact]
    public void Four_fingers_toggle_the_panel_once_however_long_they_stay_and_so_does_F1()
    {
        using var scene = new UIScene();
        var panel = AddPanel(scene);

        scene.Send([.. Enumerable.Range(0, 4).Select(finger => InputEvent.Down(Vector2.One, finger))]);
        // The fingers remain down over these frames, so a panel that toggled on each frame of
        // contact would not reliably stay open.
        scene.Step(3);
        Assert.True(panel._panel.ActiveSelf);

        scene.Send(InputEvent.Press(Key.F1));
        Assert.False(panel._panel.ActiveSelf);
    }

    [Fact]
    public void A_release_build_has_no_panel()
    {
        using var scene = new UIScene(isDevelopmentBuild: false);
        var panel = AddPanel(scene);

        scene.Step();

        Assert.False(panel.IsAlive());
    }

    private static SamplePanel AddPanel(UIScene scene)
    {
        var holder = scene.AddBox("Debug");
        var list = scene.AddBox("List", holder);
        list.Add<StackLayout>().IsVertical = true;
        // The list is switched off before the panel is added, so the first toggle opens it.
        list.SetActive(false);
        var button = scene.AddBox("Button", list).Add<Button>();
        button.SceneObject.AddChild("Text").Add<Label>();
        return holder.Add<SamplePanel>(panel => (panel._panel, panel._debugButtonTemplate) = (list, button));
    }

    private abstract class SampleBase : UIDebugPanel
    {
        /// <summary>
        /// A private method of a base class is not returned by reflection on the derived type, so
        /// finding this one requires walking up the hierarchy.
        /// </summary>
        [Debug(Order = 1)]
        private void Add5Min() => Hide();
    }

    private sealed class SamplePanel : SampleBase
    {
        public int Used { get; private set; }

        [Debug("Odd", Order = 2, Validate = "Missing")]
        public void Misnamed() => Hide();

        [Debug(Validate = nameof(IsUnused))]
        public void UseUp(int count = 3) => Used += count;

        [Debug]
        public void NeedsAnArgument(int count) => Used += count;

        private bool IsUnused() => Used == 0;
    }
}
