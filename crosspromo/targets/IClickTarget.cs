namespace Pryndle.CrossPromo;

public interface IClickTarget : IAdEventTarget
{
    /// <summary>False, or a failure, leaves the click to the next target.</summary>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
