/*
 * Draws the white signs, and holds the colours, figures and helpers that the coloured pictures use
 * too. A sign of one shape goes through Sign to Colored, while one with several colours calls
 * SpriteAtlas.Icon with its own layers. A sprite is made on the first read of its property and
 * kept.
 */
using System.Runtime.CompilerServices;
using static Haulworks.Content.Figure;

namespace Haulworks.Content;

/// <summary>
/// The drawn icons, each on a square of 100 with y up. This file has the white signs, which go on coloured buttons.
/// </summary>
public static partial class Icons
{
    private static readonly Color White = Color.White;
    private static readonly Color Steel = Color.Hex(0xDCE6F5);
    private static readonly Figure Arrow = Polygon(50, 86, 82, 50, 62, 50, 62, 16, 38, 16, 38, 50, 18, 50).Grown(5f);
    private static readonly Figure Cross = Stroke(21f, 50, 20, 50, 80) | Stroke(21f, 20, 50, 80, 50);

    public static Sprite Close => field ??= Sign(Cross.Turned(45f));

    public static Sprite ArrowUp => field ??= Sign(Arrow);

    /// <summary>
    /// Positive angles turn anticlockwise, so -90 takes the arrow from up to right.
    /// </summary>
    public static Sprite ArrowRight => field ??= Sign(Arrow.Turned(-90f));

    /// <summary>
    /// The bar passes through the middle, so the eight copies, 45 degrees apart, fall into four
    /// pairs and give eight teeth. The hole is cut last, or the bars would fill it.
    /// </summary>
    public static Sprite Gear => field ??= Sign((Disc(50, 50, 33) | Box(50, 50, 21, 88, 6).Radiated(8)) - Disc(50, 50, 15));

    public static Sprite Sound => field ??= Sign(
        Polygon(12, 60, 26, 60, 44, 77, 44, 23, 26, 40, 12, 40).Grown(5f) | Arc(48, 50, 19, 8f, -42, 42)
            | Arc(48, 50, 38, 8f, -46, 46));

    public static Sprite Vibration => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(50, 50, 42, 80, 9), White)
        .Fill(Box(50, 56, 29, 52, 3), Theme.Blue.Lighter(0.3f), Theme.Blue)
        .Fill(Disc(50, 22, 3.5f), Theme.Ink)
        .Fill(Stroke(6f, 16, 70, 9, 60, 16, 50, 9, 40, 16, 30).Radiated(2), White));

    /// <summary>
    /// The half turn copies the holes from x 17 to x 83. Moving comes after it, so both columns
    /// rise by 2; moved first, the copy would sink instead.
    /// </summary>
    public static Sprite VideoAd => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(50, 50, 88, 70, 14), White)
        .Fill((Box(17, 34, 9, 10, 2.5f) | Box(17, 50, 9, 10, 2.5f) | Box(17, 66, 9, 10, 2.5f)).Radiated(2).Moved(0, 2), Theme.Ink)
        .Fill(Polygon(42, 66, 64, 52, 42, 38).Grown(4f), Theme.Ad, Theme.Shade(Theme.Ad)));

    /// <summary>Points upward; the fingertip is at (0.42, 0.95) of the sprite.</summary>
    public static Sprite Hand => field ??= SpriteAtlas.Icon(p => p
        .Solid(Stroke(17f, 42, 86, 42, 45) | Stroke(15f, 57, 58, 57, 45) | Stroke(14f, 69.5f, 54, 69.5f, 42)
            | Stroke(13f, 80, 49, 80, 38) | Box(60, 34, 53, 36, 16) | Stroke(16f, 21, 47, 42, 26), White, depth: 4f)
        .Fill(Stroke(2.6f, 50.3f, 62, 50.3f, 48) | Stroke(2.6f, 63.8f, 59, 63.8f, 46)
            | Stroke(2.6f, 75.6f, 55, 75.6f, 44), Theme.Ink)
        .SetOff(Box(60, 13, 44, 14, 5))
        .Solid(Box(60, 13, 44, 14, 5), Theme.Blue, depth: 3f));

    /// <summary>
    /// Hands the property's name on, since Colored would otherwise take "Sign" as its caller.
    /// </summary>
    private static Sprite Sign(Figure figure, [CallerMemberName] string name = "") => Colored(figure, White, name);

    private static Sprite Colored(Figure figure, Color color, [CallerMemberName] string name = "") =>
        SpriteAtlas.Icon(p => p.Solid(figure, color), name: name);
}
