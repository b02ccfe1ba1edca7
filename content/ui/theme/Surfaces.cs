using System.Runtime.CompilerServices;
using static Haulworks.Content.Figure;

namespace Haulworks.Content;

/// <summary>
/// The sprites that panels, buttons and bars are cut from. They are white, so that an image's colour dyes them.
/// </summary>
public static class Surfaces
{
    /// <summary>The border scale at which the outlined surfaces have their intended corners and line.</summary>
    public const float Scale = 0.5f;

    /// <summary>The corner radius of <see cref="Round"/> at a border scale of 1.</summary>
    public const float RoundRadius = 63f;

    /// <summary>How far a key's face sinks when it is pressed, in canvas units.</summary>
    public const float KeyTravel = 6f;

    private const int Side = 128;
    private const int RayCount = 12;
    private const float Middle = Side / 2f;
    private const float Corner = 44f;
    private const float Line = 7f;
    private const float KeyLip = 16f;
    private const float PanelLip = 12f;

    private static readonly Figure Whole = Box(Middle, Middle, Side, Side, Corner);
    private static readonly Figure Circle = Disc(Middle, Middle, Middle);

    /// <summary>A disc; sliced, a rectangle with round corners of any radius.</summary>
    public static Sprite Round => field ??= Sliced(p => p.Fill(Circle, Color.White));

    /// <summary>The edge of <see cref="Round"/> alone: a ring, or a frame.</summary>
    public static Sprite Ring => field ??= Sliced(p => p.Fill(Circle - Circle.Grown(-14f), Color.White));

    /// <summary>A soft spot; sliced, the shadow or the glow of a rectangle.</summary>
    public static Sprite Glow => field ??= Sliced(p => p.Fill(Circle.Grown(-30f), Color.White, Color.White, softness: 60f));

    /// <summary>An outlined slab with a little depth.</summary>
    public static Sprite Panel => field ??= Sliced(p => Slab(p, Whole, PanelLip, shade: 0.86f));

    /// <summary>An outlined button, standing proud.</summary>
    public static Sprite Key => field ??= Sliced(p => Slab(p, Whole, KeyLip, shade: 0.7f));

    public static Sprite PressedKey => field ??= Sliced(p =>
        Slab(p, Whole & Whole.Moved(0f, -KeyTravel / Scale), KeyLip - KeyTravel / Scale, shade: 0.7f));

    /// <summary>An outlined disc with a little depth, for badges and knobs; sliced, a pill.</summary>
    public static Sprite Knob => field ??= Sliced(p => Slab(p, Circle, PanelLip, shade: 0.78f, line: 10f));

    /// <summary>A pill that is lit from above.</summary>
    public static Sprite BarFill => field ??= Sliced(p =>
        p.Fill(Circle, new Color(0.82f, 0.8f, 0.82f)).Fill(Circle & Circle.Moved(0f, 30f), Color.White));

    /// <summary>The swallow-tailed left end of a title ribbon.</summary>
    public static Sprite RibbonTail => field ??= SpriteAtlas.Draw(Side, Side, p =>
        Slab(p, Polygon(12, 118, 116, 118, 116, 10, 12, 10, 42, 64).Grown(9f), lip: 0f, shade: 1f));

    /// <summary>Rays to turn behind a reward.</summary>
    public static Sprite Rays => field ??= SpriteAtlas.Draw(2 * Side, 2 * Side, p =>
        p.Fill(new Figure(Box(Side, Side, 2 * Side, 2 * Side).Bounds, RayDistance), Color.White, Color.White, softness: 1f));

    /// <summary>Stays within the soft edge everywhere, and so gives the rays' brightness rather than a true distance.</summary>
    private static float RayDistance(Vector2 point)
    {
        var outward = point / Side - Vector2.One;
        var ray = MathKit.Clamp01(0.5f + 3f * MathF.Cos(RayCount * MathF.Atan2(outward.Y, outward.X)));
        return 0.5f - ray * MathKit.Clamp01(1.2f * (1f - outward.Length()));
    }

    private static Sprite Sliced(Action<Painter> paint, [CallerMemberName] string name = "") =>
        SpriteAtlas.Draw(Side, Side, paint, border: new Insets(RoundRadius), name: name);

    private static void Slab(Painter painter, Figure outside, float lip, float shade, float line = Line)
    {
        var inside = outside.Grown(-line);
        painter.Fill(outside, Theme.Ink)
            .Fill(inside, new Color(shade, shade * 0.98f, shade))
            .Fill(inside & inside.Moved(0f, lip), Color.White);
    }
}
