namespace Varnook.Zevrant;

/// <summary>
/// Is offered the lifetime ad revenue, for platforms whose stores take a conversion value. This one's do not, so it stays idle.
/// </summary>
public class ConversionReporter
{
    private static readonly WorldLocal<ConversionReporter?> Current = new();

    public ConversionReporter() => Current.Value = this;

    /// <summary>The one made last.</summary>
    public static ConversionReporter? Instance => Current.Value;

    public virtual void UpdateConversionValue(float lifetimeRevenue) { }
}
