/*
 * Draws the sprites of a few screens from simple figures. Each is drawn when it is first read and
 * then kept in its property's backing field. The calls in a chain paint in order, so a later shape
 * lies over an earlier one.
 */
using static Haulworks.Content.Figure;

namespace Haulworks.Content;

/// <summary>Drawings that only the game's own screens use.</summary>
internal static class ScreenPictures
{
    /// <summary>
    /// The light strip is painted after the sheet and hides its left edge.
    /// </summary>
    public static Sprite Blueprint => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(54, 50, 72, 64, 6), Palette.Denim)
        .Solid(Box(20, 50, 20, 78, 10), Palette.Sky)
        .Fill(Box(60, 52, 40, 36, 2).Rim(5f) | Stroke(5f, 58, 36, 58, 52, 78, 52), Color.White));

    /// <summary>
    /// Tyres and hubs repeat the same three centres, so move them together. The large wheel (26 −
    /// 15) and the small ones (22 − 11) all stand at 11.
    /// </summary>
    public static Sprite Train => field ??= SpriteAtlas.Icon(p => p
        .Solid(Polygon(70, 55, 80, 55, 84, 78, 66, 78).Grown(2f), Palette.Slate)
        .Solid(Box(62, 45, 58, 30, 12), Palette.Green)
        .Solid(Box(27, 54, 34, 48, 4), Palette.Red)
        .Solid(Box(27, 79, 42, 10, 5), Palette.Slate)
        .Fill(Box(27, 61, 18, 16, 3), Palette.Glass)
        .Solid(Disc(28, 26, 15) | Disc(58, 22, 11) | Disc(81, 22, 11), Palette.Rubber)
        .Fill(Disc(28, 26, 6) | Disc(58, 22, 4) | Disc(81, 22, 4), Palette.Yellow));

    /// <summary>
    /// The hull comes last, so that its grown upper edge overlaps the feet of the cabin and the
    /// cargo.
    /// </summary>
    public static Sprite Ship => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(25, 62, 22, 40, 4), Palette.White)
        .Fill(Box(25, 71, 14, 7, 2), Palette.Blue)
        .Solid(Box(51, 52, 22, 18, 2), Palette.Orange)
        .Solid(Box(74, 52, 22, 18, 2), Palette.Teal)
        .Solid(Box(62, 69, 22, 16, 2), Palette.Yellow)
        .Solid(Polygon(10, 42, 91, 42, 78, 19, 17, 19).Grown(3f), Palette.Red));

    /// <summary>
    /// The crates end at 61 − 13 = 48, just where the belt's top lies at 34 + 14.
    /// </summary>
    public static Sprite Belt => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(30, 61, 28, 26, 4) | Box(69, 61, 28, 26, 4), Palette.Steel)
        .Solid(Box(50, 34, 88, 28, 14), Palette.Slate)
        .Fill(Disc(21, 35, 7) | Disc(40, 35, 7) | Disc(60, 35, 7) | Disc(79, 35, 7), Palette.Yellow));

    /// <summary>Points the way that the player faces.</summary>
    public static Sprite YouAreHere => field ??= SpriteAtlas.Icon(p => p
        .Fill(Disc(50, 50, 44), Color.White)
        .Fill(Polygon(50, 80, 72, 28, 50, 39, 28, 28).Grown(3f), Theme.Red));

    /// <summary>
    /// The arcs' ends meet near x = 50: each reaches 23 × cos 25° ≈ 21 sideways from its centre, at
    /// 29 and 71. The centres lie above the 32-high picture, and only the lower part of each circle
    /// is drawn.
    /// </summary>
    public static Sprite Wave => field ??= SpriteAtlas.Draw(100, 32, p =>
        p.Fill(Arc(29, 34, 23, 7f, 205, 335) | Arc(71, 34, 23, 7f, 205, 335), Color.White));
}
