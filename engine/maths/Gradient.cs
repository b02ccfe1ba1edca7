namespace Haulworks.Engine;

/// <summary>Colours blended between stops, which are given in order from 0 to 1. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    public Color Evaluate(float time)
    {
        if (stops.Length == 0)
            return Color.White;
        if (time <= stops[0].Time)
            return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }

        return stops[^1].Color;
    }
}
