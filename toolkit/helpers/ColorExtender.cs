namespace Orlusk.Tech;

/// <summary>Changes one channel of a colour.</summary>
public static class ColorExtender
{
    public static Color A(this Color color, float a) => color.WithAlpha(a);
}
