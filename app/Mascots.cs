/*
 * Draws three pictures, which GameSkin picks from by AdArt. Each property paints its icon when
 * first read and keeps the sprite, so later reads cost nothing. Layers go on in the order of the
 * calls and cover what is already there, so moving a call changes what hides what. Coordinates
 * centre on 50, 50, with y upwards. Outlines that several layers need are figures of their own,
 * and Face gives the lemonade and the rocket their features, while the cat has its own.
 */
using Haulworks.Content;
using static Haulworks.Content.Figure;

namespace Haulworks.App;

/// <summary>The faces of the invented products in the networks' test ads.</summary>
internal static class Mascots
{
    private const int Pixels = 420;

    private static readonly Color Shine = Color.White.WithAlpha(0.65f);
    private static readonly Color Blush = Color.Hex(0xFF7A8A);
    private static readonly Color Lemon = Color.Hex(0xFFD83A);
    private static readonly Color Ginger = Color.Hex(0xFFA444);
    private static readonly Color Cream = Color.Hex(0xFFF3DC);

    /// <summary>
    /// The cuts in the lemon slice are one bar radiated about 50, 50 and then moved by -20, 21,
    /// which lands them on the slice's centre at 30, 71. The straw is drawn before the glass, which
    /// thus covers its lower end.
    /// </summary>
    public static Sprite Lemonade => field ??= SpriteAtlas.Icon(p => p
        .Solid(Disc(30, 71, 17), Lemon, depth: 2f)
        .Fill(Disc(30, 71, 13.5f), Cream)
        .Fill(Disc(30, 71, 11.5f) - Box(50, 50, 1.6f, 40).Radiated(8).Moved(-20f, 21f), Lemon)
        .Solid(Stroke(5.5f, 57, 60, 62, 86, 76, 91), Theme.Red, depth: 1.5f)
        .SetOff(Glass)
        .Fill(Glass, Color.White, Color.Hex(0xCDEFF7))
        .Fill(Glass.Grown(-3.5f) & Box(50, 34, 80, 54), Lemon.Lighter(0.3f), Theme.Orange.Lighter(0.2f))
        .Fill(Disc(62, 55, 2.4f) | Disc(54, 52, 1.4f) | Disc(42, 55, 1.8f) | Disc(58, 19, 2f) | Disc(45, 17, 1.4f), Shine)
        .Fill(Stroke(2.4f, 33, 56, 34, 48), Shine)
        .Face(50f, 39f, spread: 8.5f), Pixels);

    public static Sprite Cat => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(50, 21, 84, 25, 12), Color.Hex(0x5FD6C8), depth: 4f)
        .SetOff(CatHead)
        .Solid(CatHead, Ginger, depth: 3f)
        .Fill((Polygon(23, 70, 24, 81, 33, 75) | Polygon(77, 70, 76, 81, 67, 75)).Grown(1f), Blush)
        .Fill(Stroke(3f, 50, 76, 50, 67) | Stroke(3f, 42, 75, 43, 69) | Stroke(3f, 58, 75, 57, 69), Ginger.Darker(0.22f))
        .Fill(Oval(50, 42, 28, 18), Cream)
        .Fill(Oval(27, 45, 10, 6) | Oval(73, 45, 10, 6), Blush)
        .Fill(Arc(35, 57, 5.5f, 2.6f, 200, 340) | Arc(65, 57, 5.5f, 2.6f, 200, 340), Theme.Ink)
        .Fill(Arc(46.3f, 44, 3.7f, 1.8f, 200, 360) | Arc(53.7f, 44, 3.7f, 1.8f, 180, 340), Theme.Ink)
        .Fill(Polygon(47.5f, 48.5f, 52.5f, 48.5f, 50, 46).Grown(1.2f), Blush.Darker(0.15f))
        .SetOff(Paws.Grown(-1.2f))
        .Solid(Paws, Cream, depth: 2f), Pixels);

    /// <summary>
    /// The window and the face do not pass through Leaning. Their centre near 56, 61 already allows
    /// for the tilt, so a new angle there means placing them again by hand.
    /// </summary>
    public static Sprite Rocket => field ??= SpriteAtlas.Icon(p => p
        .Fill(Leaning(Disc(50, 23, 8.5f) | Polygon(43, 20, 50, 2, 57, 20).Grown(1f)), Theme.Orange, Theme.Red)
        .Fill(Leaning(Disc(50, 24, 5f) | Polygon(46, 22, 50, 11, 54, 22)), Cream, Lemon)
        .Solid(Leaning(Polygon(50, 62, 25, 36, 25, 22, 50, 36, 75, 22, 75, 36).Grown(2f)), Theme.Red, depth: 2.5f)
        .SetOff(Hull.Grown(-1f))
        .Solid(Hull, Color.Hex(0xEEF3FF), depth: 3f)
        .Fill(Hull & Leaning(Disc(50, 112, 33)), Theme.Red.Lighter(0.2f), Theme.Red)
        .Fill(Disc(56, 60.5f, 14.5f), Theme.Ink)
        .Fill(Disc(56, 60.5f, 12.3f), Color.Hex(0xC4F0FF), Color.Hex(0x7CD0FF))
        .Face(56f, 62f, spread: 4.8f), Pixels);

    private static Figure Glass => Polygon(29, 66, 71, 66, 65, 13, 35, 13).Grown(4f);

    private static Figure CatHead =>
        Oval(50, 52, 72, 52) | (Polygon(20, 60, 22, 86, 44, 72) | Polygon(80, 60, 78, 86, 56, 72)).Grown(3f);

    private static Figure Paws => Oval(33, 27, 17, 12) | Oval(67, 27, 17, 12);

    /// <summary>
    /// The two discs overlap only between x = 88 - 57 = 31 and 12 + 57 = 69, which gives a body
    /// pointed at both ends. The box then cuts off the lower point.
    /// </summary>
    private static Figure Hull => Leaning(Disc(12, 56, 57) & Disc(88, 56, 57) & Box(50, 64, 60, 70, 4));

    private static Figure Leaning(Figure upright) => upright.Turned(-30f);

    /// <summary>Two eyes, this far to either side of a point, with a smile and rosy cheeks beneath.</summary>
    private static Painter Face(this Painter painter, float x, float y, float spread)
    {
        // Each measure is a share of spread, so the face scales as one. With a spread of 8.5 the
        // eyes lie 8.5 to either side and the cheeks 12.3, 6.4 further down. The glints come last,
        // to lie on the ink.
        return painter
            .Fill(Pair(1.45f, -0.75f, 0.36f), Blush)
            .Fill(Pair(1f, 0f, 0.36f) | Arc(x, y - spread * 0.45f, spread * 0.6f, spread * 0.26f, 205, 335), Theme.Ink)
            .Fill(Pair(1f, 0.12f, 0.12f).Moved(spread * 0.1f, 0f), Color.White);

        Figure Pair(float across, float up, float radius) =>
            Disc(x - across * spread, y + up * spread, radius * spread)
            | Disc(x + across * spread, y + up * spread, radius * spread);
    }
}
