using static Haulworks.Content.Figure;

namespace Haulworks.Content;

/// <summary>
/// The signs that say whether the belts bring a factory too little of an input, enough, or more than it can use.
/// </summary>
public static class RateIcons
{
    private static readonly Figure OneChevron = Stroke(22f, 22, 38, 50, 64, 78, 38);
    private static readonly Figure TwoChevrons = OneChevron.Grown(-2f).Moved(0f, 17f) | OneChevron.Grown(-2f).Moved(0f, -17f);

    public static Sprite VeryLow => field ??= SpriteAtlas.Icon(p => p.Solid(TwoChevrons.Turned(180f), Theme.Red));

    public static Sprite Low => field ??= SpriteAtlas.Icon(p => p.Solid(OneChevron.Turned(180f), Theme.Orange));

    public static Sprite Equal => Icons.Check;

    public static Sprite High => field ??= SpriteAtlas.Icon(p => p.Solid(OneChevron, Theme.Buy));

    public static Sprite VeryHigh => field ??= SpriteAtlas.Icon(p => p.Solid(TwoChevrons, Theme.Blue));
}
