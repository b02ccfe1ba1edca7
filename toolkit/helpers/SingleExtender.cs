/*
 * Clamps floats by comparisons that are false for NaN, so a NaN value comes back as it is and a
 * NaN limit imposes nothing.
 */
namespace Orlusk.Tech;

/// <summary>Limits floats. NaN passes through.</summary>
public static class SingleExtender
{
    public static float RangeMin(this float f, float minValue) => f < minValue ? minValue : f;

    public static float RangeMax(this float f, float maxValue) => f > maxValue ? maxValue : f;

    public static float Range(this float f, float minValue, float maxValue) => f < minValue ? minValue : f.RangeMax(maxValue);
}
