/*
 * Draws the coloured pictures as layers of figures, where a later layer covers the earlier ones,
 * so the order of the calls matters. Each sprite property makes its sprite on the first read and
 * keeps it; the layers are painted only when the sprite is first shown, and SpriteAtlas.Icon then
 * adds the outline round them all. Shapes of a single colour go through Colored instead.
 */
using static Haulworks.Content.Figure;

namespace Haulworks.Content;

// The icons that are pictures of things, in their own colours.
public static partial class Icons
{
    private static readonly Color Banknote = Color.Hex(0x62D24A);
    private static readonly Color Wood = Color.Hex(0xDE9A52);
    private static readonly Color Shine = Color.White.WithAlpha(0.6f);

    /// <summary>
    /// The same box at heights 42, 48 and 55, darkest at the bottom, gives the note its thickness.
    /// All parts turn by 14 degrees about the same middle, so they stay lined up. The sign's two
    /// arcs join near y 54.7: the upper ends there at 270 degrees, and the lower starts there at 90
    /// and runs clockwise.
    /// </summary>
    public static Sprite Money => field ??= SpriteAtlas.Icon(p => p
        .Fill(Box(50, 42, 82, 48, 7).Turned(14f), Theme.Shade(Theme.Shade(Banknote)))
        .Fill(Box(50, 48, 82, 48, 7).Turned(14f), Theme.Shade(Banknote))
        .Fill(Box(50, 55, 82, 48, 7).Turned(14f), Banknote.Lighter(0.2f), Banknote)
        .Fill(Box(50, 55, 69, 35, 5).Rim(3f).Turned(14f), Banknote.Lighter(0.65f))
        .Fill((Disc(50, 55, 17) | Disc(25, 55, 3.5f) | Disc(75, 55, 3.5f)).Turned(14f), Banknote.Lighter(0.75f))
        .Fill((Arc(50, 59.5f, 4.8f, 4f, 20, 270) | Arc(50, 50, 4.8f, 4f, 90, -160) | Stroke(3f, 50, 41.5f, 50, 44)
            | Stroke(3f, 50, 65, 50, 68)).Turned(14f), Theme.Shade(Theme.Shade(Banknote))));

    /// <summary>
    /// The back disc reaches down to y 6 and the front one only to 13, which leaves a darker band
    /// at the bottom and none at the top.
    /// </summary>
    public static Sprite Coin => field ??= SpriteAtlas.Icon(p => p
        .Fill(Disc(50, 49, 43), Theme.Orange.Darker(0.12f))
        .Fill(Disc(50, 53, 40), Theme.Gold.Lighter(0.45f), Theme.Gold)
        .Fill(Disc(50, 53, 30), Theme.Orange, Theme.Gold.Darker(0.04f))
        .Fill(Figure.Star(50, 52, 20, 9.5f).Grown(2.5f), White, Theme.Gold.Lighter(0.5f))
        .Fill(Arc(50, 53, 35, 4f, 110, 160), Shine));

    /// <summary>
    /// The orange star sits 3 units lower and is larger, so it shows by about 2 units above the top
    /// tip but by 7 below the feet.
    /// </summary>
    public static Sprite Star => field ??= SpriteAtlas.Icon(p => p
        .Fill(Figure.Star(50, 47, 39, 20).Grown(7f), Theme.Orange)
        .Fill(Figure.Star(50, 50, 36, 18).Grown(5f), Theme.Gold.Lighter(0.45f), Theme.Gold)
        .Fill(Stroke(4.5f, 41, 64, 48, 78), Shine));

    /// <summary>The place of a star that has not been earned.</summary>
    public static Sprite EmptyStar => field ??= Colored(Figure.Star(50, 47, 39, 20).Grown(7f), Theme.Unavailable);

    /// <summary>
    /// The round ends add 10.5 units, so the tick spans x 7.5 to 92.5 and leaves room for the
    /// outline.
    /// </summary>
    public static Sprite Check => field ??= Colored(Stroke(21f, 18, 50, 40, 27, 82, 74), Theme.Buy);

    /// <summary>The green arrow of an upgrade.</summary>
    public static Sprite Up => field ??= Colored(Arrow, Theme.Buy);

    /// <summary>
    /// Growing moves the tips from y 10 and 90 to 6 and 94; with the outline of 4 they still end
    /// inside the square.
    /// </summary>
    public static Sprite Bolt => field ??= Colored(Polygon(60, 90, 24, 45, 46, 45, 40, 10, 77, 57, 54, 57).Grown(4f), Theme.Gold);

    /// <summary>
    /// Grown binds to the polygon alone, not to the discs: it rounds the lower tip and moves it
    /// from y 17 to 12.5.
    /// </summary>
    public static Sprite Heart => field ??=
        Colored(Disc(31, 62, 23) | Disc(69, 62, 23) | Polygon(18, 49, 50, 17, 82, 49, 50, 62).Grown(4.5f), Theme.Red);

    public static Sprite Warning => field ??= SpriteAtlas.Icon(p => p
        .Solid(Polygon(50, 82, 86, 20, 14, 20).Grown(8f), Theme.Gold)
        .Fill(Stroke(10f, 50, 66, 50, 45) | Disc(50, 29, 6), Theme.Ink));

    /// <summary>
    /// The shackle is a closed ring whose lower part the body hides. SetOff must come between the
    /// two, or no dark line would part the body from the shackle.
    /// </summary>
    public static Sprite Lock => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(50, 58, 42, 58, 21).Rim(11f), Steel, depth: 3f)
        .SetOff(Box(50, 34, 72, 52, 11))
        .Solid(Box(50, 34, 72, 52, 11), Theme.Gold)
        .Fill(Disc(50, 41, 8) | Stroke(7.5f, 50, 40, 50, 25), Theme.Ink));

    /// <summary>
    /// Both hands are one stroke that bends at (50, 46), the middle of the dial.
    /// </summary>
    public static Sprite Clock => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(50, 88, 24, 11, 4) | Box(50, 80, 11, 14), Steel, depth: 2f)
        .Solid(Disc(50, 44, 38), Theme.Blue)
        .Fill(Disc(50, 46, 28), White, Steel)
        .Fill(Stroke(6.5f, 50, 64, 50, 46, 62, 38), Theme.Ink));

    /// <summary>
    /// The faint ink strip shades the panel between the folds at x 36 and 64. Its corners pass the
    /// paper's by 2 units, within the 3 that the paper is grown by, so no shade spills out.
    /// </summary>
    public static Sprite Map => field ??= SpriteAtlas.Icon(p => p
        .Fill(Polygon(10, 70, 36, 78, 64, 70, 90, 78, 90, 20, 64, 12, 36, 20, 10, 12).Grown(3f), Theme.Paper)
        .Fill(Polygon(14, 67, 36, 74, 64, 66, 86, 73, 86, 23, 64, 16, 36, 24, 14, 17), Theme.Buy.Lighter(0.4f),
            Theme.Buy.Lighter(0.1f))
        .Fill(Stroke(9f, 18, 28, 36, 40, 56, 31, 82, 36), Theme.Blue.Lighter(0.25f))
        .Fill(Polygon(36, 80, 64, 72, 64, 10, 36, 18), Theme.Ink.WithAlpha(0.14f))
        .SetOff(PinShape)
        .Solid(PinShape, Theme.Red, depth: 3f)
        .Fill(Disc(58, 76, 7), White));

    public static Sprite Pin => field ??= SpriteAtlas.Icon(p => p
        .Solid(Disc(50, 63, 30) | Polygon(28, 48, 50, 10, 72, 48).Grown(3f), Theme.Red)
        .Fill(Disc(50, 64, 12), White));

    /// <summary>
    /// The land is overlapped with the same disc as the sea, which trims strokes that run past the
    /// coast.
    /// </summary>
    public static Sprite World => field ??= SpriteAtlas.Icon(p => p
        .Solid(Disc(50, 50, 43), Theme.Blue.Lighter(0.15f))
        .Fill(Disc(50, 50, 43) & (Stroke(20f, 18, 70, 36, 72, 28, 56) | Stroke(15f, 32, 50, 44, 38, 39, 23)
            | Stroke(21f, 70, 84, 68, 68, 88, 58) | Stroke(17f, 74, 36, 82, 28)), Theme.Buy.Lighter(0.35f), Theme.Buy)
        .Fill(Arc(50, 50, 35, 4.5f, 85, 110), Shine));

    /// <summary>
    /// The pole comes last, to cover the left edge of the cloth.
    /// </summary>
    public static Sprite Flag => field ??= SpriteAtlas.Icon(p => p
        .Solid(Polygon(26, 86, 86, 86, 72, 67, 86, 48, 26, 48).Grown(3f), Theme.Red)
        .Solid(Stroke(10f, 22, 88, 22, 12), Steel, depth: 3f));

    public static Sprite Crate => field ??= SpriteAtlas.Icon(p => p
        .Fill(Polygon(50, 50, 85, 69, 85, 30, 50, 10).Grown(2f), Theme.Shade(Wood))
        .Fill(Polygon(50, 50, 15, 69, 15, 30, 50, 10).Grown(2f), Wood)
        .Fill(Polygon(50, 52, 85, 70, 50, 89, 15, 70).Grown(2f), Wood.Lighter(0.35f))
        .Fill(Polygon(27, 62, 38, 56, 73, 78, 62, 84) | Polygon(27, 62, 38, 56, 38, 41, 27, 47), Theme.Paper));

    public static Sprite Factory => field ??= SpriteAtlas.Icon(p => p
        .Solid(Box(76, 62, 19, 58, 3), Steel)
        .Fill(Box(76, 78, 19, 9), Theme.Red)
        .Solid(Polygon(11, 14, 11, 52, 36, 68, 36, 52, 61, 68, 61, 52, 89, 52, 89, 14).Grown(3f), Theme.Orange)
        .Fill(Box(25, 35, 15, 15, 3) | Box(50, 35, 15, 15, 3) | Box(75, 35, 15, 15, 3), White, Theme.Blue.Lighter(0.6f)));

    /// <summary>
    /// The cut comes before the overlap, as - binds tighter than &amp;. That leaves a crescent from
    /// y 70 to 87 at its middle. Head and handle are drawn upright and turned together, so they
    /// stay joined.
    /// </summary>
    public static Sprite Pickaxe => field ??= SpriteAtlas.Icon(p => p
        .Solid(Stroke(12f, 50, 3, 50, 84).Turned(-40f), Wood, depth: 3f)
        .Solid((Disc(50, 34, 53) - Disc(50, 0, 70) & Box(50, 72, 84, 44)).Grown(1.5f).Turned(-40f), Steel, depth: 3f));

    /// <summary>
    /// The ribbon spans y 8 to 71, just from the bottom of the box to the top of the lid. The bow
    /// comes first, so that the lid hides its lower part.
    /// </summary>
    public static Sprite Gift => field ??= SpriteAtlas.Icon(p => p
        .Solid((Oval(35, 79, 26, 16) | Oval(65, 79, 26, 16)).Rim(8f), Theme.Gold, depth: 2f)
        .Solid(Box(50, 34, 68, 52, 6), Theme.Shade(Theme.Red))
        .Solid(Box(50, 60, 82, 22, 6), Theme.Red, depth: 3f)
        .Fill(Box(50, 39.5f, 17, 63), Theme.Gold.Lighter(0.3f), Theme.Gold));

    public static Sprite Shield => field ??= SpriteAtlas.Icon(p => p
        .Solid(Polygon(50, 86, 79, 76, 76, 40, 66, 25, 50, 14, 34, 25, 24, 40, 21, 76).Grown(7f), Theme.Blue)
        .Fill(Stroke(10f, 35, 53, 46, 41, 66, 64), White));

    /// <summary>
    /// Map reads this twice, so the dark line and the pin it surrounds have the same shape.
    /// </summary>
    private static Figure PinShape => Disc(58, 75, 17) | Polygon(46, 65, 58, 44, 70, 65).Grown(1.5f);
}
