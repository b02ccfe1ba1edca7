namespace Varnook.Zevrant;

/// <summary>The kinds of ad, spelt as analytics events carry them.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}
