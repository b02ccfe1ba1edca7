/*
 * Checks when the tester overlay exists, which finger drag opens it and what its buttons do. Tests
 * go through real input: Draw turns a path of corner names into touch events, and Press finds a
 * button by its caption and taps it. The overlay has to be opened before a button can be pressed,
 * and results are read from the scene, the log or the reported events.
 */
namespace Haulworks.Tests;

public sealed class TesterTests
{
    private const string SwitchOn = "{'TESTER_GUI_ON': 'TRUE', 'QormBannerInterval': 0}";

    /// <summary>
    /// The switch value is case-sensitive, and a failed fetch keeps the overlay away even when the
    /// local value is "TRUE".
    /// </summary>
    [Theory]
    [InlineData("TRUE", false, true)]
    [InlineData("true", false, false)]
    [InlineData("TRUE", true, false)]
    public void The_overlay_needs_its_switch_and_a_successful_fetch(string value, bool fetchFails, bool exists)
    {
        var faults = new PluginFaults { FailsRemoteConfigFetch = fetchFails };
        using var sdk = TestSdk.Ready(new() { Local = $"TESTER_GUI_ON={value}", Faults = faults });

        Assert.Equal(exists, TesterGUI.Instance is not null);
    }

    /// <summary>
    /// Only the end of a single drag counts: "TL TR BR" ends in TR BR and misses "TL;BR", and a
    /// lift starts over. Names ignore case, "ul" and "Dr" work as TL and BR, and a trailing
    /// separator is accepted, but a space is not. Passing through the middle lets the same corner
    /// count twice.
    /// </summary>
    [Theory]
    [InlineData("ul;Dr", "TL BR", true, null)]
    [InlineData("TL;TL;", "BR BL TL .. TL", true, null)]
    [InlineData("TL;BR", "TL lift BR", false, null)]
    [InlineData("TL;BR", "TL TR BR", false, null)]
    [InlineData("TL; BR", "TL BR", false, "Sequence is invalid")]
    [InlineData("", "TL", false, "Sequence is empty")]
    public void One_drag_whose_last_corners_spell_the_sequence_opens_it(string sequence, string path, bool opens, string? error)
    {
        using var world = new TestWorld();
        var tester = new SceneObject("TesterGUI").Add<TesterGUI>(gui => gui.Sequence = sequence);
        if (error is not null)
            world.ExpectError(error);

        // The display changes size after the component is added, so corners measured once at the
        // start would no longer match the drag.
        Display.Resize(1280, 720);
        world.Step();
        Display.Resize(720, 1280);
        world.Step(3);
        Draw(world, path);

        Assert.Equal(opens, !tester.Hidden);
    }

    [Fact]
    public void Its_buttons_show_the_banner_report_and_close_it()
    {
        using var sdk = TestSdk.Ready(new() { Remote = SwitchOn });
        Draw(sdk, "TL TR BL BR TR");

        Press(sdk, "Show Banner");
        Assert.NotNull(Scene.FindObject(BannerFrame.ObjectName));
        Assert.True(sdk.HasLogged("TestZVSDK :: BannerDisplayEvent"));
        Press(sdk, "Hide Banner");
        Assert.Null(Scene.FindObject(BannerFrame.ObjectName));

        Press(sdk, "Firebase Log Event");
        Assert.Equal(["testEvent{'keyA':1,'keyB':'val2','keyC':15}"], sdk.Reported("test"));
        Press(sdk, "Applovin ShowMediationDebugger");
        Assert.NotNull(Scene.FindObject("Mediation debugger"));
        sdk.PressEscape();

        Press(sdk, "Exit Tester Mode");
        Assert.Empty(Scene.FindAll<Button>());
    }

    [Fact]
    public void The_crash_test_is_reported_and_ends_the_app()
    {
        using var sdk = TestSdk.Ready(new() { Remote = SwitchOn });
        sdk.ExpectError("This is a test crash, ignore.");
        // No corner sequence is drawn in this test; this key press is the only input before the
        // button is looked up.
        sdk.Send(InputEvent.Press(Key.A));

        Press(sdk, "CRASH TEST");

        Assert.Contains("This is a test crash", Assert.Single(sdk.ReadJournal(CrashReportsPlugin.FileName)));
        Assert.Equal(MainLooperPlugin.CrashExitCode, sdk.World.RequestedExitCode);
    }

    private static void Press(TestWorld world, string caption)
    {
        // Single throws unless exactly one label carries the caption, so a missing or doubled
        // button fails here.
        world.Tap(Scene.FindAll<Label>().Single(label => label.Text == caption).FindInParents<Button>()!);
        world.Step(2);
    }

    /// <summary>Drags through corners, with ".." for the middle and "lift" for a fresh touch.</summary>
    private static void Draw(TestWorld world, string path)
    {
        var point = Display.Size / 2f;
        world.Send(InputEvent.Down(point));
        foreach (var stop in path.Split(' '))
        {
            // Two-letter stops starting with T or B become a point a tenth of the screen in from
            // the edges, with y growing upwards: on 720 by 1280, "TL" is (72, 1152). Other stops,
            // "lift" included, fall to the centre, so a lift ends and restarts the touch there.
            point = Display.Size * stop switch
            {
                [var row and ('T' or 'B'), var side] => new Vector2(side == 'L' ? 0.1f : 0.9f, row == 'B' ? 0.1f : 0.9f),
                _ => Align.Center,
            };
            world.Send(stop == "lift" ? InputEvent.Up(point) : InputEvent.Move(point));
            if (stop == "lift")
                world.Send(InputEvent.Down(point));
        }

        world.Send(InputEvent.Up(point));
    }
}
