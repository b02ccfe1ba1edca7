namespace Pryndle.CrossPromo;

public interface IImpressionTarget : IAdEventTarget
{
    /// <summary>False leaves the impression to the next target.</summary>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo);
}
