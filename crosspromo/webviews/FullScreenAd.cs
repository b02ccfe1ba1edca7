namespace Pryndle.CrossPromo;

/// <summary>An ad that covers the game, and is disposed when it closes.</summary>
public abstract class FullScreenAd : WebViewAd
{
    private protected FullScreenAd(AdUnit unit, AdData ad, string? placement) : base(unit, ad, placement) { }

    /// <summary>Never throws: the caller hears of the outcome through the events.</summary>
    public sealed override void Show()
    {
        try
        {
            base.Show();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            if (!IsDestroyed)
                OnExecuted(success: false);
        }
    }
}
