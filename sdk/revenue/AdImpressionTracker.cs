using System.Globalization;

namespace Varnook.Zevrant;

/// <summary>Adds up what the install's ads have earned, in US dollars, and reports each floor that the sum passes.</summary>
public sealed class AdImpressionTracker : Component
{
    public const string LifetimeRevenueKey = "ZV_LIFETIME_REVENUE";

    private static readonly double[] RevenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1.0, 2.0];

    private double _lifetimeRevenue;

    /// <summary>Not stored: each run walks over the old floors again, and analytics sends each only once.</summary>
    private int _actualFloor;

    /// <summary>Loads the stored sum. One that cannot be read counts as nothing.</summary>
    public void GetLifetimeRevenue() => _lifetimeRevenue =
        double.TryParse(Preferences.GetString(LifetimeRevenueKey), NumberStyles.Any, CultureInfo.InvariantCulture, out var sum)
            ? sum
            : 0;

    public void IncreaseLifetimeRevenue(double? revenue)
    {
        _lifetimeRevenue += revenue ?? 0;
        ConversionReporter.Instance?.UpdateConversionValue((float)_lifetimeRevenue);
        while (_actualFloor < RevenueFloors.Length && _lifetimeRevenue > RevenueFloors[_actualFloor])
            ReportFloor(RevenueFloors[_actualFloor++]);

        Preferences.Set(LifetimeRevenueKey, _lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }

    private static void ReportFloor(double floor) => Core.GetService<IFirebaseService>()
        ?.LogEventOnce($"ad_revenue_over_{floor.ToString(CultureInfo.InvariantCulture).Replace('.', '_')}");
}
