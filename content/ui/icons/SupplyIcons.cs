using static Haulworks.Content.Figure;

namespace Haulworks.Content;

/// <summary>How a belt's flow compares with what a factory can use: chevrons down for too little, up for more than enough.</summary>
public static class SupplyIcons
{
    private static readonly Figure Chevron = Stroke(19f, 22, 37, 50, 63, 78, 37);
    private static readonly Figure Chevrons = Chevron.Moved(0f, 18f) | Chevron.Moved(0f, -18f);
    private static readonly Figure Bar = Stroke(19f, 24, 50, 76, 50);

    public static Sprite VeryLow => field ??= SpriteAtlas.Icon(p => p.Solid(Chevrons.Turned(180f), Theme.Red));

    public static Sprite Low => field ??= SpriteAtlas.Icon(p => p.Solid(Chevron.Turned(180f), Theme.Orange));

    public static Sprite Equal => field ??= SpriteAtlas.Icon(p => p.Solid(Bar.Moved(0f, 16f) | Bar.Moved(0f, -16f), Theme.Buy));

    public static Sprite High => field ??= SpriteAtlas.Icon(p => p.Solid(Chevron, Theme.Blue));

    public static Sprite VeryHigh => field ??= SpriteAtlas.Icon(p => p.Solid(Chevrons, Theme.Blue));
}
