namespace Varnook.Zevrant;

/// <summary>The places for a banner that the SDK asks the mediation network for.</summary>
public enum BannerPosition
{
    BottomCenter,
}
