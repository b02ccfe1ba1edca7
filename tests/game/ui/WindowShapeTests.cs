namespace Haulworks.Tests;

/// <summary>What the player keeps in sight in an upright window and in a wide one.</summary>
public sealed class WindowShapeTests
{
    /// <summary>In pixels.</summary>
    private const float Tolerance = 0.5f;

    /// <summary>The names of the canvases that float in the scene; a build site's is its price tag.</summary>
    private static readonly string[] FloatingKinds =
        ["price tag", "Blueprint panel", "Storage panel", "Upgrade marker", "Price board", "Label"];

    /// <summary>In metres, between the places from which the islands are looked at.</summary>
    private const float WalkStep = 8f;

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
    public void On_every_island_all_that_floats_in_the_scene_is_whole_on_the_screen_and_clear_of_the_HUD(int width, int height)
    {
        var (misplaced, seen) = (new List<string>(), new HashSet<string>());
        for (var mapIndex = 0; mapIndex < MapFiles.Shipped().Count; mapIndex++)
        {
            using var game = TestGame.Start(
                new GameOptions(), () => TestGame.SaveMapIndex(mapIndex), options => options with { WindowSize = (width, height) });
            game.Run(1.5f);
            Check(game, $"island {mapIndex + 1}, at the start");

            // Wherever the player goes to pay, the prices of the sites around stay readable.
            foreach (var site in Scene.FindAll<Unlockable>())
            {
                game.StandIn(site._spendTrigger);
                Settle(game);
                Check(game, $"island {mapIndex + 1}, at {site.Name}");
            }

            // Built and rich, the island shows every factory's recipe and every arrow, wherever the camera is.
            BuildEverything(game);
            game.GiveMoney(1e9);
            var bounds = game.Map.Bounds;
            for (var x = bounds.Min.X; x <= bounds.Max.X; x += WalkStep)
            {
                for (var z = bounds.Min.Z; z <= bounds.Max.Z; z += WalkStep)
                {
                    game.StandAt(new Vector3(x, 0f, z));
                    Settle(game);
                    Check(game, $"island {mapIndex + 1}, built, at ({x:0}, {z:0})");
                }
            }
        }

        Assert.True(misplaced.Count == 0, string.Join("\n", misplaced.Take(12)));
        Assert.Superset(new HashSet<string>(FloatingKinds), seen);

        void Check(TestGame game, string where) =>
            misplaced.AddRange(MisplacedLabels(game, seen).Select(fault => $"{where}: {fault}"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_label_keeps_out_of_the_gaps_of_the_top_row_and_from_under_the_joystick_and_the_offer(int width, int height)
    {
        using var game = TestGame.Start(TestGame.Describe(), device: options => options with { WindowSize = (width, height) });
        game.UI.InteractableButtons.ShowNormal("Inspect", () => { }, upgradeMarkerOn: true);
        game.Run(0.5f);
        var coins = HudFootprint.AreaOf(game.UI.Items.CoinsItem.SceneObject.UIRect);
        var map = HudFootprint.AreaOf(game.HudButton("Minimap").SceneObject.UIRect);
        var size = new Vector2(80f, 30f);
        var keepOut = KeepOutAreas(game).ToList();

        // Between the coins and the map button, at the joystick, and over the offer with its arrow.
        var inspect = HudFootprint.AreaOf(game.UI.InteractableButtons._normalButton.SceneObject.UIRect);
        var ring = HudFootprint.AreaOf(game.UI.PlayerInput._joystick.SceneObject.UIRect);
        Vector2[] wanted = [new((coins.Max.X + map.X) / 2f, map.Center.Y), ring.Center, inspect.Center, inspect.Max];
        foreach (var at in wanted)
        {
            var place = new Rect(HudFootprint.ClearPlaceFor(new Rect(at - size / 2f, size), at - size / 2f), size);
            foreach (var (name, area) in keepOut)
            {
                Assert.True(
                    place.Intersect(area) is not { Width: > 0f, Height: > 0f },
                    $"a label wanted at {at} is at {place}, under {name} at {area}");
            }
        }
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
    public void A_label_moving_under_the_offer_changes_sides_once_and_not_back_at_the_same_place_and_allocates_nothing()
    {
        using var game = TestGame.Start(TestGame.Describe(), device: options => options with { WindowSize = (1280, 720) });
        game.UI.InteractableButtons.ShowNormal("Inspect", () => { }, upgradeMarkerOn: false);
        game.Run(0.5f);
        var button = HudFootprint.AreaOf(game.UI.InteractableButtons._normalButton.SceneObject.UIRect);
        var size = new Vector2(60f, 30f);
        var level = button.Center.Y - size.Y / 2f;
        var (from, to) = (button.X - size.X, button.Center.X - size.X / 2f);

        // It goes left of the button, or over it, whichever is nearer; from frame to frame, as the camera would move it.
        var shown = new Vector2(from, level);
        var (forth, switchedForth) = Sweep(from, to, 1f);
        var (back, switchedBack) = Sweep(to, from, -1f);
        Assert.Equal((1, 1), (forth, back));
        Assert.True(switchedBack < switchedForth - 10f, $"there at {switchedForth}, back at {switchedBack}");

        // Held at the place where it changed sides, shaken by a pixel, it stays on the side where it is.
        var side = IsAside(shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth, level), size), shown));
        for (var frame = 0; frame < 20; frame++)
        {
            shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth + (frame % 2 - 0.5f), level), size), shown);
            Assert.Equal(side, IsAside(shown));
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            shown = HudFootprint.ClearPlaceFor(new Rect(new(switchedForth, level), size), shown);
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());

        (int Switches, float At) Sweep(float start, float end, float step)
        {
            var (switches, at, wasAside) = (0, float.NaN, IsAside(shown));
            for (var x = start; step > 0f ? x <= end : x >= end; x += step)
            {
                shown = HudFootprint.ClearPlaceFor(new Rect(new(x, level), size), shown);
                Assert.True(new Rect(shown, size).Intersect(button) is not { Width: > 0f, Height: > 0f }, $"{shown} at {x}");
                if (IsAside(shown) != wasAside)
                    (switches, at, wasAside) = (switches + 1, x, !wasAside);
            }

            return (switches, at);
        }

        bool IsAside(Vector2 place) => MathF.Abs(place.Y - level) < 1f;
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
    /// What of all that floats in the scene is shown at least in part and cut by the window's edge or lies in an area that
    /// the HUD keeps: the band of counters and buttons along the top from edge to edge, the missions, the carried goods,
    /// the joystick and the offers at the bottom. Each canvas in the scene counts whole, all that it draws.
    /// </summary>
    /// <param name="seen">Gets the kinds of what was on the screen.</param>
    private static IEnumerable<string> MisplacedLabels(TestGame game, ISet<string>? seen = null)
    {
        var screen = new Rect(Vector2.Zero, Display.Size);
        var keepOut = KeepOutAreas(game).ToList();
        foreach (var canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Mode == CanvasMode.World))
        {
            if (DrawnArea(canvas.SceneObject) is not { } area || area.Intersect(screen) is not { Width: > 0f, Height: > 0f })
                continue;

            var kind = canvas.Transform.Parent?.Name == "PriceTag" ? "price tag" : canvas.Name;
            seen?.Add(kind);
            var name = $"{kind} of {canvas.FindInParents<Unlockable>()?.Name ?? canvas.Transform.Parent?.Name}";
            if (area.Intersect(screen.Grown(Tolerance)) != area)
                yield return $"{name} at {area} is cut by the window's edge";

            var inner = area.Grown(-Tolerance);
            foreach (var piece in keepOut.Where(piece => piece.Area.Intersect(inner) is { Width: > 0f, Height: > 0f }))
                yield return $"{name} at {area} lies under {piece.Name} at {piece.Area}";
        }
    }

    /// <summary>Waits for the camera to come to rest over the player, and for all that floats to take its place.</summary>
    private static void Settle(TestGame game)
    {
        var camera = TargetCamera.Instance.MainCamera.Transform;
        var at = camera.Position;
        for (var step = 0; step < 30; step++)
        {
            game.Run(0.1f);
            (var moved, at) = (Vector3.Distance(at, camera.Position), camera.Position);
            if (moved < 0.001f)
                break;
        }

        game.Run(0.3f);
    }

    /// <summary>Pays every build site of the current map, and starts the game again so that the map is set up built.</summary>
    private static void BuildEverything(TestGame game)
    {
        var record = GameRoot.Instance._data.Maps[game.Map.Index];
        record.ExtractorsData.ForEach(site => site.UnlockItemLeft = 0);
        record.FactoriesData.ForEach(site => site.UnlockItemLeft = 0);
        record.BridgesData.ForEach(site => site.UnlockItemLeft = 0);
        game.Restart();
        game.Run(1f);
    }

    /// <summary>The areas of the screen that the HUD keeps for itself while it is shown.</summary>
    private static IEnumerable<(string Name, Rect Area)> KeepOutAreas(TestGame game)
    {
        var (items, buttons) = (game.UI.Items, game.UI.InteractableButtons);
        SceneObject[] topRow =
        [
            items.MoneyItem.SceneObject, items.CoinsItem.SceneObject, game.HudButton("Settings").SceneObject,
            game.HudButton("Minimap").SceneObject, game.UI.FindInChildren<UIBoostRevenueProgressBar>()!.SceneObject,
        ];
        SceneObject[] pieces =
        [
            items._revenuePerMinuteText.SceneObject.Transform.Parent!.SceneObject,
            game.UI.MissionItems.ProgressBarFill.SceneObject.Transform.Parent!.SceneObject,
            game.UI.MissionItems.ShowNextMapButton.SceneObject, .. game.MissionRows.Select(row => row.SceneObject),
            .. items.FindAllInChildren<UIItem>().Where(row => row != items.MoneyItem && row != items.CoinsItem)
                .Select(row => row.SceneObject),
            buttons._normalButton.SceneObject, buttons._adButton.SceneObject, buttons._descriptionBox,
            game.UI.PlayerInput._joystick.SceneObject,
        ];

        var row = topRow.Select(DrawnArea).OfType<Rect>().ToList();
        if (row.Count > 0)
        {
            var (bottom, top) = (row.Min(area => area.Y), row.Max(area => area.Max.Y));
            yield return ("the top row", Rect.FromMinMax(new(0f, bottom), new(Display.Width, top)));
        }

        foreach (var piece in pieces)
        {
            if (DrawnArea(piece) is { } area)
                yield return (piece.Name, area);
        }
    }

    /// <summary>
    /// The pixels that what is shown on and under an object covers, within the masks above it and leaving out other
    /// canvases beneath it, or null when nothing of it can be seen.
    /// </summary>
    private static Rect? DrawnArea(SceneObject holder)
    {
        var canvas = holder.FindInParents<Canvas>();
        var areas = holder.FindAllInChildren<Graphic>()
            .Where(graphic => graphic.SceneObject.ActiveInHierarchy && graphic.Enabled && graphic.Alpha > 0f)
            .Where(graphic => FadeGroup.OpacityOf(graphic.SceneObject.UIRect) > 0f && graphic.FindInParents<Canvas>() == canvas)
            .Select(graphic => MaskedArea(graphic.SceneObject.UIRect))
            .Where(area => area is { Width: > 0f, Height: > 0f })
            .ToList();
        return areas.Count == 0 ? null : Rect.FromMinMax(
            new(areas.Min(area => area.X), areas.Min(area => area.Y)),
            new(areas.Max(area => area.Max.X), areas.Max(area => area.Max.Y)));

        static Rect MaskedArea(UIRect rect)
        {
            var area = HudFootprint.AreaOf(rect);
            for (var above = rect.ParentRect; above is not null; above = above.ParentRect)
                area = above.Find<Mask>() is { Enabled: true } ? area.Intersect(HudFootprint.AreaOf(above)) : area;

            return area;
        }
    }

    /// <summary>
    /// The most pixels that the HUD's pieces take of one line across the screen, below the row of counters and buttons
    /// along the top. The offers at the bottom, which show only while the player stands at what they are about, are left
    /// out, and so is the joystick, which is wherever the thumb is.
    /// </summary>
    private static float CoveredWidth(TestGame game)
    {
        var joystick = game.UI.PlayerInput._joystick.SceneObject;
        var topRow = HudFootprint.AreaOf(game.HudButton("Settings").SceneObject.UIRect).Y;
        var pieces = game.UI.FindAllInChildren<HudFootprint>()
            .Where(piece => piece.SceneObject != joystick)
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
