/*
 * Lays out the world map from the list of maps in GameResources. Attach sizes a scrolling sea to
 * the number of maps, then adds waves, routes and islands in that order, so that the later ones
 * are drawn over the earlier. PlaceOf alone decides where an island stands, and both the routes
 * and the islands use it. The UIWorldMap returned holds the scroll view, while each island's parts
 * are wired to its own UIWorldMapItem.
 */
namespace Haulworks.Content;

/// <summary>The sea of islands, from the first at the bottom to the last at the top, joined by a dotted route.</summary>
internal static class WorldMapScreen
{
    private const float IslandSide = 330f;

    /// <summary>So far apart that the view, which centres between the island of the map and the next, shows no others.</summary>
    private const float IslandPitch = 500f;
    /// <summary>
    /// How far the tap area rises above the Travel button. The button's top is 26 + 50 = 76 up the
    /// island's box, so the area ends at 296 of its 330.
    /// </summary>
    private const float IslandReach = 220f;
    private const float Zigzag = 150f;
    private const float OpenSea = 340f;
    private const int DotsPerLeg = 15;
    private const float TitleHeight = 92f;

    // The sea scrolls between the title and the bottom edge, where the development build writes its version.
    private const float TitleBand = 2f * ScreenParts.Margin + TitleHeight;
    private const float BottomBand = 56f;

    private static readonly Color Sea = Palette.Water.Darker(0.08f);

    /// <summary>
    /// "Island" names the child box that AttachIsland makes, and the two must match for the swing
    /// to find it.
    /// </summary>
    private static readonly AnimationClip Beckon = AnimationClip.Loop(1.6f).Swing("Island", Channel.Grow, 0.035f);

    public static UIWorldMap Attach(SceneObject parent)
    {
        var maps = GameResources.Instance.Maps;
        var screen = Widget.Screen(parent, "World map", ScreenOrder.Menu);
        screen.AddSwitch();
        screen.Cover(Sea);

        var view = screen.Scroll<ScrollView>().Fill(0f, BottomBand, 0f, TitleBand);
        view.Component.Horizontal = false;
        // Four maps give 680 + 3 × 500 = 2180. The second value is a floor for short lists, as one
        // map would give only 680.
        var sea = view.Content.Bottom(Math.Max(2f * OpenSea + (maps.Count - 1) * IslandPitch, 1280f - TitleBand - BottomBand));
        AttachWaves(sea);
        // Starts at 1 because a leg joins an island to the one before it, so a single map gets no
        // route.
        for (var i = 1; i < maps.Count; i++)
            AttachRoute(sea, PlaceOf(i - 1), PlaceOf(i));
        for (var i = 0; i < maps.Count; i++)
            AttachIsland(sea, maps.IconOf(i), PlaceOf(i));

        UIWorldMap map = screen.Add<UIWorldMap>(own => own._scrollView = view);
        var title = screen.Panel(Theme.Orange).Size(400f, TitleHeight).At(Align.Top, 0f, -ScreenParts.Margin);
        title.Text("World Map", Theme.TitleSize).Fill(20f, 8f, 20f, 0f);
        screen.CloseButton().At(Align.TopRight, -ScreenParts.Margin, -ScreenParts.Margin - 4f)
            .OnClick(map, static own => own.ShowMenu(false));
        return map;
    }

    /// <summary>
    /// The first three places are (-150, 340), (150, 840) and (-150, 1340), measured from the
    /// middle of the sea's bottom edge.
    /// </summary>
    private static Vector2 PlaceOf(int index) => new(index % 2 == 0 ? -Zigzag : Zigzag, OpenSea + index * IslandPitch);

    // Wide enough for a wide window, and scattered the same way in every run.
    private static void AttachWaves(Widget sea)
    {
        const float Spacing = 250f;
        const int ColumnsToEachSide = 5;

        var scatter = new Random(7);
        // Needs the sea's height to be set already. Rows are 175 apart, so a sea of 2180 gets 13
        // rows of 11 waves.
        for (var y = 0f; y < sea.Rect.Size.Y; y += Spacing * 0.7f)
        {
            for (var column = -ColumnsToEachSide; column <= ColumnsToEachSide; column++)
            {
                sea.Picture(ScreenPictures.Wave, Color.White.WithAlpha(0.28f)).Size(75f, 24f)
                    .On(Align.Bottom, (column + scatter.NextSingle() * 0.7f) * Spacing, y + scatter.NextSingle() * 100f);
            }
        }
    }

    private static void AttachRoute(Widget sea, Vector2 from, Vector2 to)
    {
        // The corner point of a quadratic curve, which leaves the lower island level and then
        // climbs to the upper one. From (-150, 340) to (150, 840) the bend is (180, 340), and the
        // fifth dot, at a third of the way, lands near (30, 396).
        var bend = new Vector2(to.X * 1.2f, from.Y);
        // Leaves out both ends, which are the islands' own places, so a leg has 14 dots.
        for (var dot = 1; dot < DotsPerLeg; dot++)
        {
            var t = (float)dot / DotsPerLeg;
            var place = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t);
            sea.Plate(Color.White.WithAlpha(0.8f)).Size(16f).On(Align.Bottom, place.X, place.Y);
        }
    }

    private static void AttachIsland(Widget sea, Sprite picture, Vector2 place)
    {
        var spot = sea.Box("Map").Size(IslandSide).On(Align.Bottom, place.X, place.Y);
        UIWorldMapItem item = spot.Add<UIWorldMapItem>();
        // Starts disabled, so the island keeps still until its animator is enabled.
        item._animator = spot.Add<Animator>(own => (own.Graph, own.Enabled) = (AnimationGraph.Of(Beckon), false));

        // A box of its own, so that the swing grows the picture and its glow but not the badge,
        // pin or button beside it.
        var island = spot.Box("Island").Fill();
        island.Picture(Surfaces.Glow, Palette.Glass).Named("Outline").Size(IslandSide * 1.45f, IslandSide * 1.1f)
            .At(Align.Center, 0f, -16f);
        island.Icon(picture, IslandSide);
        item._islandsContainer = island.Transform;

        var badge = spot.Box("Badge").Size(76f).On(Align.TopLeft, 56f, -72f);
        item._unlocked = badge.Knob(Theme.Blue).Fill();
        var locked = badge.Knob(Theme.Unavailable).Fill();
        // Undoes the badge's offset of (56, -72) from the corner, which puts the lock in the
        // middle of the island though it belongs to the badge. Change the two together.
        locked.Icon(Icons.Lock, 96f).On(Align.Center, IslandSide / 2f - 56f, 72f - IslandSide / 2f);
        item._locked = locked;
        item._numberText = badge.Text("", 42f).Fill(8f, 6f, 8f, 0f);

        item._current = spot.Icon(Icons.Pin, 96f).On(Align.Center, 0f, 64f).Playing(Motions.Bob);

        var travel = spot.Button("Travel", textSize: 40f).Size(240f, 100f).On(Align.Bottom, 0f, 26f);
        travel.Gleam();

        // Players tap the island as readily as the button under it.
        travel.Cover(Color.Clear)
            .Named("Island area")
            .Span(Align.TopLeft, Align.TopRight, new Insets(-30f, 0f, -30f, -IslandReach));
        (item._next, item._button) = (travel, travel);
    }
}
