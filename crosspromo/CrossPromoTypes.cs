namespace Pryndle.CrossPromo;

/// <summary>The types that the start-up, the configuration and the two target chains reach by name.</summary>
public static class CrossPromoTypes
{
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(CrossPromoService),
        typeof(Qorm.QormWaterfallSource),
        typeof(DefaultImpressionTarget),
        typeof(Qorm.QormImpressionTarget),
        typeof(RedirectAndOpenStoreClickTarget),
        typeof(DefaultClickTarget),
    ];
}
