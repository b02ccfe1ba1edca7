namespace Orlusk.Tech;

/// <summary>A range to draw from, or just its minimum while the maximum is not above that.</summary>
public sealed record MinMaxFloat(float Min = 0f, float Max = float.NaN)
{
    public float GetRandom() => Min < Max ? Rng.Range(Min, Max) : Min;
}
