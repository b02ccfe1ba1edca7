/*
 * Tests the full-screen views: settings, minimap, world map, offline money and the rating request,
 * along with the shortcuts of a development build. Screens are opened as a player would or by a
 * direct call, and the tests then check the controls, the stored settings or the camera. An open
 * screen hides the HUD and takes the controls, and closing it must give both back.
 */
namespace Haulworks.Tests;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Every_screen_closes_with_Esc_and_gives_the_controls_back(int width, int height)
    {
        using var game = TestGame.Start(TestGame.Describe(), device: options => options with { WindowSize = (width, height) });
        Action[] openers =
        [
            () => game.Tap(game.HudButton("Settings")),
            () => game.Tap(game.HudButton("Minimap")),
            game.UI.WorldMap.ShowNextMap,
            () => game.UI.OfflineMoneyPopup.Show(5),
        ];

        foreach (var open in openers)
        {
            open();
            game.Run(0.3f);
            Assert.True(game.UI.IsHUDHidden && !game.UI.ControlEnabled);

            game.PressEscape();
            // The pause ends the run of taps, so that the HUD's button can be tapped again.
            game.Run(PointerRouter.RunGapSeconds);
            Assert.True(game.UI.ControlEnabled && HitTest.CanTap(game.HudButton("Settings")));
        }
    }

    [Fact]
    public void The_settings_screen_shows_the_stored_choices_and_stores_new_ones()
    {
        // The choice is stored before the game loads, and its number is the index of the toggle: 2
        // switches on the third.
        using var game = TestGame.Start(TestGame.Describe(), () => Preferences.Set("GraphicType", 2));
        var screen = game.UI.FindInChildren<UISettings>(includeInactive: true)!;
        game.Tap(game.HudButton("Settings"));
        Assert.Equal([false, false, true], screen._graphicsToggles.Select(toggle => toggle.IsOn));

        foreach (var control in (Control[])[screen._graphicsToggles[0], screen._audioToggle, screen._privacyPolicyButton])
            game.Tap(control);

        var settings = game.Root.Settings;
        // Haptics was not tapped and must keep its value, while one tap each changes the graphics
        // and the sound.
        Assert.Equal(
            (Settings.GraphicsTypes.Low, false, true), (settings.UseHdGraphics, settings.UseSounds, settings.UseHaptics));
        Assert.Equal(new Uri(LegalConstants.PrivacyPolicyUrl), Assert.Single(game.Opened));
    }

    [Fact]
    public void A_settings_screen_that_outlives_the_HUD_does_not_bring_it_back()
    {
        using var game = TestGame.Start();
        var screen = game.UI.FindInChildren<UISettings>(includeInactive: true)!;
        // Taken out of the HUD's tree, the screen is not destroyed along with it.
        screen.Transform.SetParent(null);
        screen.SceneObject.SetActive(true);

        game.UI.SceneObject.DestroyNow();
        // An open screen that goes after the HUD must not cause a new HUD instance to be made.
        screen.SceneObject.DestroyNow();

        Assert.False(GameUI.HasInstance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Everyone_who_asked_for_a_rating_gets_the_one_answer(bool rates)
    {
        using var game = TestGame.Start();
        var popup = game.UI.AppRatingRequestPopup;
        // Both requests are made before any answer, so a single tap has to complete the two tasks,
        // and a yes opens only one page.
        Task<bool>[] answers = [popup.Show(), popup.Show()];

        game.Tap(rates ? popup._yesButton : popup._closeButton!);

        Assert.Equal([rates, rates], answers.Select(answer => answer.CompletedResult()));
        Assert.Equal(rates, game.Opened.Count == 1);
        popup.Enabled = false;
        // A popup that is switched off answers no at once and does not appear.
        Assert.False(popup.Show().CompletedResult() || popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_last_claim_opens_the_way_to_the_next_island_and_to_no_other()
    {
        using var game = TestGame.Start(TinyMap.WithMission(collect: 5, "IronIngot", reward: 1), TinyMap.Empty, TinyMap.Empty);
        game.Give("IronIngot", 5);
        game.Tap(game.MissionRow(0));
        game.Tap(game.UI.MissionItems.ShowNextMapButton);
        // The map is closed and opened again to show that asking twice does not unlock a further
        // island.
        game.PressEscape();
        game.Tap(game.UI.MissionItems.ShowNextMapButton);
        game.Run(PointerRouter.RunGapSeconds);

        var islands = game.UI.WorldMap.FindAllInChildren<UIWorldMapItem>();
        // The first island is the current one, neither locked nor open to a tap; the second can be
        // entered; the third stays locked.
        Assert.Equal([false, true, false], islands.Select(island => HitTest.CanTap(island.Button)));
        Assert.Equal([false, false, true], islands.Select(island => island._locked.ActiveSelf));

        game.TryTap(islands[1]._islandsContainer);
        game.RunUntil(() => game.Map.Index == 1);
        Assert.True(game.UI.ControlEnabled);
    }

    [Fact]
    public void The_minimap_camera_follows_the_drag_and_keeps_its_zoom_until_the_map_changes()
    {
        using var game = TestGame.Start(TinyMap.Empty, TinyMap.Empty);
        var minimap = game.UI.FindInChildren<UIMinimap>(includeInactive: true)!;
        game.Tap(game.HudButton("Minimap"));
        game.Run(0.3f);
        var wholeMap = minimap._camera.OrthographicSize;
        // The orthographic size is half the height in view, so twice that size times the aspect is
        // the width, which has to match the map's.
        Assert.Equal(game.Map.Bounds.Size.X, 2f * wholeMap * minimap._camera.Aspect, 0.5f);

        game.Send(InputEvent.Scroll(Display.Size / 2f, 10f));
        // The finger stays down, so the minimap is closed in the middle of a drag.
        game.Drag(minimap._scrollView, new Vector2(-100f, 0f), lifts: false);
        // The scroll has halved the camera's size, so the view is wholeMap units high, and that
        // over the viewport's height turns the finger's way into world units. Dragging left moves
        // the camera right.
        Assert.Equal(wholeMap * 100f / 0.75f / minimap._scrollView.Viewport.Size.Y, minimap._camera.Transform.Position.X, 0.1f);

        game.PressEscape();
        game.Tap(game.HudButton("Minimap"));
        Assert.Equal(wholeMap / 2f, minimap._camera.OrthographicSize, 0.01f);

        game.PressEscape();
        game.GoToMap(1);
        game.Tap(game.HudButton("Minimap"));
        // The zoom was kept when the same map was opened again, but another map starts with the
        // whole of it in view.
        Assert.Equal(wholeMap, minimap._camera.OrthographicSize, 0.01f);
        Assert.Equal("Island 2", minimap._islandText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_has_a_frame_counter_and_shortcuts(bool isDevelopment)
    {
        using var game =
            TestGame.Start(TestGame.Describe(), device: options => options with { IsDevelopmentBuild = isDevelopment });
        // Frames of an eighth of a second make the counter read 08.
        game.FrameSeconds = 1f / 8f;
        game.Send(InputEvent.Press(Key.F1));
        game.Run(1.5f);

        // Without a development build there is no such button, so nothing is tapped and the money
        // stays at 0.
        if (game.UI.FindAllInChildren<Button>().Find(button => button.Name == "AddMoney Button") is { } addMoney)
            game.Tap(addMoney);

        Assert.Equal(isDevelopment ? 1000 : 0, game.Money);
        Assert.Equal(isDevelopment ? "FPS: 08" : null, game.UI.FindInChildren<UIFPS>()?.Get<Label>().Text);
    }
}
