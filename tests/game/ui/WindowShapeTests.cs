namespace Haulworks.Tests;

/// <summary>What the player keeps in sight in an upright window and in a wide one.</summary>
public sealed class WindowShapeTests
{
    /// <summary>In pixels.</summary>
    private const float Tolerance = 0.5f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Below_the_counters_the_HUD_hides_at_most_a_quarter_of_any_line_of_the_world(int width, int height)
    {
        using var game = TestGame.Start(
            TestGame.Describe(TinyMap.Empty.AndMission("earn: 500").AndMission("earn: 900")),
            device: options => options with { WindowSize = (width, height) });
        Array.ForEach(["IronIngot", "WoodPlank", "CopperWire", "OilBarrel", "Glass"], item => game.Give(item, 5));
        game.Run(1f);
        Assert.Equal(5, game.UI.Items.FindAllInChildren<UIItem>().Count(row => row.Item?.Count > 0 && row != game.UI.Items.MoneyItem));

        var share = CoveredWidth(game) / width;

        Assert.InRange(share, 0.05f, 0.25f);
    }

    [Fact]
    public void In_an_upright_window_the_first_island_starts_with_the_markets_mat_in_view()
    {
        using var game = TestGame.Start(
            new GameOptions(),
            device: options => options with { WindowSize = (540, 960) });
        game.Run(2f);
        var mat = Scene.FindAll<Market>().Single()._spendArea._playerTrigger.Bounds;
        var camera = TargetCamera.Instance.MainCamera;

        foreach (var corner in new[] { mat.Min, mat.Max, mat.Min with { X = mat.Max.X }, mat.Max with { X = mat.Min.X } })
        {
            var seen = camera.WorldToScreen(corner with { Y = mat.Min.Y });
            Assert.True(seen is { X: > 0f, Y: > 0f } && seen.X < Display.Width && seen.Y < Display.Height, $"{corner} is at {seen}");
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_price_tag_at_the_edge_of_the_screen_is_shown_whole(int width, int height)
    {
        using var game = TestGame.Start(
            TestGame.Describe(TinyMap.With("extractors: [{name: mine, kind: iron, at: [0, 14], cost: 100}]")),
            device: options => options with { WindowSize = (width, height) });
        var site = game.Named<Unlockable>("mine");
        var tag = site.FindInChildren<StayInSight>()!.SceneObject.UIRect;
        var screen = new Rect(Vector2.Zero, Display.Size);
        var (cut, shown) = (0, 0);

        for (var across = -40f; across <= 40f; across += 2f)
        {
            game.StandAt(site.Transform.Position + new Vector3(across, 0f, -4f));
            game.Run(1.5f);
            var area = HudFootprint.AreaOf(tag);
            shown += area.Intersect(screen) is { Width: > 0f, Height: > 0f } ? 1 : 0;
            cut += area.Intersect(screen) is { Width: > 0f, Height: > 0f } intersection && intersection != area ? 1 : 0;
        }

        Assert.Equal(0, cut);
        Assert.InRange(shown, 4, 40);
        var drawn = World.Current.Get<CanvasStack>().Sort(includeInvisible: true);
        var hud = game.UI.FindAllInChildren<Canvas>().Single(canvas => canvas.Name == "HUD");
        Assert.InRange(drawn.IndexOf(site.FindInChildren<Canvas>()!), 0, drawn.IndexOf(hud));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void On_every_island_the_floating_labels_on_the_screen_are_whole_and_clear_of_the_HUD(int width, int height)
    {
        var misplaced = new List<string>();
        for (var mapIndex = 0; mapIndex < MapFiles.Shipped().Count; mapIndex++)
        {
            using var game = TestGame.Start(
                new GameOptions(), () => TestGame.SaveMapIndex(mapIndex), options => options with { WindowSize = (width, height) });
            game.Run(1.5f);
            misplaced.AddRange(MisplacedLabels(game).Select(fault => $"island {mapIndex + 1}, at the start: {fault}"));

            // Wherever the player goes to pay, the prices of the sites around stay readable.
            foreach (var site in Scene.FindAll<Unlockable>())
            {
                game.StandIn(site._spendTrigger);
                game.Run(1f);
                misplaced.AddRange(MisplacedLabels(game).Select(fault => $"island {mapIndex + 1}, at {site.Name}: {fault}"));
            }
        }

        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced.Take(12)));
    }

    [Fact]
    public void Floating_labels_stay_whole_and_clear_of_the_HUD_as_the_window_changes_shape()
    {
        using var game = TestGame.Start(new GameOptions(), () => TestGame.SaveMapIndex(5));
        foreach (var (width, height) in new[] { (1280, 720), (540, 960), (900, 900) })
        {
            Display.Resize(width, height);
            game.Run(1f);

            var misplaced = MisplacedLabels(game).ToList();
            Assert.True(misplaced.Count == 0, $"At {width} x {height}: {string.Join("; ", misplaced)}");
        }
    }

    [Fact]
    public void A_label_moving_under_the_buttons_changes_sides_once_and_not_back_at_the_same_place_and_allocates_nothing()
    {
        using var game = TestGame.Start(TestGame.Describe(), device: options => options with { WindowSize = (1280, 720) });
        game.Run(0.5f);
        var buttons = HudFootprint.AreaOf(game.HudButton("Minimap").SceneObject.UIRect);
        var size = new Vector2(60f, 30f);
        var level = buttons.Center.Y - size.Y / 2f;
        var (from, to) = (buttons.X - size.X, buttons.Max.X);

        // It goes left of the buttons, or under them, whichever is nearer; from frame to frame, as the camera would move it.
        var shown = new Vector2(from, level);
        var (forth, switchedForth) = Sweep(from, to, 1f);
        var (back, switchedBack) = Sweep(to, from, -1f);
        Assert.Equal((1, 1), (forth, back));
        Assert.True(switchedBack < switchedForth - 10f, $"there at {switchedForth}, back at {switchedBack}");

        // Held at the place where it changed sides, shaken by a pixel, it stays on the side where it is.
        var side = IsUnder(shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth, level), size), shown));
        for (var frame = 0; frame < 20; frame++)
        {
            shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth + (frame % 2 - 0.5f), level), size), shown);
            Assert.Equal(side, IsUnder(shown));
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth, level), size), shown);
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());

        (int Switches, float At) Sweep(float start, float end, float step)
        {
            var (switches, at, wasUnder) = (0, float.NaN, IsUnder(shown));
            for (var x = start; step > 0f ? x <= end : x >= end; x += step)
            {
                shown = HudFootprint.ClearPlaceFor(new Rect(new(x, level), size), shown);
                Assert.True(new Rect(shown, size).Intersect(buttons) is not { Width: > 0f, Height: > 0f }, $"{shown} at {x}");
                if (IsUnder(shown) != wasUnder)
                    (switches, at, wasUnder) = (switches + 1, x, !wasUnder);
            }

            return (switches, at);
        }

        bool IsUnder(Vector2 place) => place.Y < level - 1f;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Floating_texts_lie_over_the_world_and_under_every_menu(int width, int height)
    {
        using var game = TestGame.Start(
            TestGame.Describe(TinyMap.With("extractors: [{name: mine, kind: iron, at: [0, 14], cost: 100}]")),
            device: options => options with { WindowSize = (width, height) });
        game.Build("mine");
        var (mine, stack) = (game.Named<UIExtractor>("mine"), World.Current.Get<CanvasStack>());
        game.GiveMoney(1000);
        game.Run(1.1f);

        // The avatar, its hands full, is turned away while the extractor's menu is open.
        game.StandIn(mine._playerTrigger);
        game.Tap(game.UI.InteractableButtons._normalButton);
        game.Give("IronIngot", 500);
        Assert.False(game.Player.CanAddItem(Items.Get("IronIngot")));
        game.Run(0.3f);

        var drawn = stack.Sort();
        var full = drawn.FindIndex(canvas => canvas.FindInChildren<Label>()?.Text == "FULL!");
        Assert.InRange(full, drawn.IndexOf(mine._upgradeMarker.FindInChildren<Canvas>(includeInactive: true)!) + 1, drawn.IndexOf(mine._menuCanvas._canvas) - 1);

        // Money earned rises from its counter, over the HUD and under a menu opened from it, whether or not the HUD has
        // stepped aside for the menu.
        game.PressEscape();
        game.Tap(game.HudButton("Settings"));
        game.GiveMoney(120);
        game.Run(0.3f);

        drawn = stack.Sort(includeInvisible: true);
        var revenue = drawn.FindIndex(canvas => canvas.FindInChildren<Label>()?.Text == "+120$");
        var settings = drawn.FindIndex(canvas => canvas.Name == "Settings");
        Assert.InRange(revenue, drawn.FindIndex(canvas => canvas.Name == "HUD") + 1, settings - 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_world_map_opens_on_whole_islands_clear_of_its_title_and_the_version(int width, int height)
    {
        foreach (var mapIndex in new[] { 0, 1, 3 })
        {
            using var game = TestGame.Start(
                TestGame.Describe(TinyMap.Empty, TinyMap.Empty, TinyMap.Empty, TinyMap.Empty),
                () => TestGame.SaveMapIndex(mapIndex),
                options => options with { WindowSize = (width, height) });
            game.UI.WorldMap.ShowNextMap();
            game.Run(0.5f);

            var labels = game.UI.FindAllInChildren<Label>(includeInactive: true);
            var title = HudFootprint.AreaOf(labels.Single(label => label.Text == "World Map").SceneObject.UIRect.ParentRect!);
            var version = HudFootprint.AreaOf(game.UI.FindInChildren<VersionInfos>(includeInactive: true)!.SceneObject.UIRect);
            var clear = Rect.FromMinMax(new Vector2(0f, version.Max.Y), new Vector2(width, title.Y));
            var islands = game.UI.WorldMap.FindAllInChildren<UIWorldMapItem>().Select(island => HudFootprint.AreaOf(island.SceneObject.UIRect));

            var sea = HudFootprint.AreaOf(game.UI.WorldMap._scrollView.Viewport);
            var shown = islands.Where(area => area.Intersect(sea) is { Width: > 0f, Height: > 0f }).ToList();
            Assert.InRange(shown.Count, 1, 2);
            Assert.All(shown, area => Assert.True(area.Intersect(clear) == area, $"{area} on map {mapIndex} is not within {clear}"));
        }
    }

    /// <summary>
    /// The labels shown at least in part that are cut by the window's edge or lie under a piece of the HUD: the counters
    /// and buttons along the top, the missions and the offers at the bottom.
    /// </summary>
    private static IEnumerable<string> MisplacedLabels(TestGame game)
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        var (items, buttons) = (game.UI.Items, game.UI.InteractableButtons);
        SceneObject[] hud =
        [
            items.MoneyItem.SceneObject, items.CoinsItem.SceneObject, items._revenuePerMinuteText.SceneObject.Transform.Parent!.SceneObject,
            game.HudButton("Settings").SceneObject, game.HudButton("Minimap").SceneObject,
            game.UI.MissionItems.ProgressBarFill.SceneObject.Transform.Parent!.SceneObject,
            game.UI.MissionItems.ShowNextMapButton.SceneObject, .. game.MissionRows.Select(row => row.SceneObject),
            buttons._normalButton.SceneObject, buttons._adButton.SceneObject, buttons._descriptionBox,
        ];
        var pieces = hud.Where(piece => piece.ActiveInHierarchy && FadeGroup.OpacityOf(piece.UIRect) > 0f)
            .Select(piece => (piece.Name, Area: HudFootprint.AreaOf(piece.UIRect)))
            .ToList();

        foreach (var label in Scene.FindAll<StayInSight>().Where(label => FadeGroup.OpacityOf(label.SceneObject.UIRect) > 0f))
        {
            var area = HudFootprint.AreaOf(label.SceneObject.UIRect);
            if (area.Intersect(screen) is not { Width: > 0f, Height: > 0f })
                continue;

            var name = label.FindInParents<Unlockable>()?.Name ?? label.Transform.Parent!.Name;
            if (area.Intersect(screen.Grown(Tolerance)) != area)
                yield return $"{name} at {area} is cut by the window's edge";

            foreach (var piece in pieces.Where(piece => piece.Area.Intersect(area.Grown(-Tolerance)) is { Width: > 0f, Height: > 0f }))
                yield return $"{name} at {area} lies under {piece.Name} at {piece.Area}";
        }
    }

    /// <summary>
    /// The most pixels that the HUD's pieces take of one line across the screen, below the row of counters and buttons
    /// along the top. The offers at the bottom, which show only while the player stands at what they are about, are left
    /// out.
    /// </summary>
    private static float CoveredWidth(TestGame game)
    {
        var topRow = HudFootprint.AreaOf(game.HudButton("Settings").SceneObject.UIRect).Y;
        var pieces = game.UI.FindAllInChildren<HudFootprint>()
            .Select(piece => HudFootprint.AreaOf(piece.SceneObject.UIRect))
            .Where(area => area.Y < topRow)
            .ToList();

        var widest = 0f;
        for (var line = 0.5f; line < topRow; line++)
        {
            var across = pieces.Where(area => area.Y <= line && line < area.Max.Y).OrderBy(area => area.X);
            var (covered, reached) = (0f, float.NegativeInfinity);
            foreach (var area in across)
            {
                covered += MathF.Max(area.Max.X - MathF.Max(area.X, reached), 0f);
                reached = MathF.Max(reached, area.Max.X);
            }

            widest = MathF.Max(widest, covered);
        }

        return widest;
    }
}
