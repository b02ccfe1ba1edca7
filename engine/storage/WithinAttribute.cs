namespace Haulworks.Engine;

/// <summary>
/// The values that make sense for a saved number, or for each number of a saved list. <see cref="RecordJson"/> reads one
/// beyond them as the nearest limit, and NaN as the lower one, so that a damaged record cannot derail what uses it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double lowest, double highest) : Attribute
{
    internal double Confine(double value) => double.IsNaN(value) ? lowest : Math.Clamp(value, lowest, highest);
}
