namespace Orlusk.Tech;

public static class ColorExtender
{
    public static Color A(this Color color, float a) => color.WithAlpha(a);
}
