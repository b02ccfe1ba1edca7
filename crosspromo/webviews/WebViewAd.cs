using Pryndle.Serialization.Json;

namespace Pryndle.CrossPromo;

/// <summary>An ad that a web view of the plug-in draws, from a host page and the file that the page shows.</summary>
public abstract class WebViewAd : IAd
{
    private const string PluginPackage = "com.varnook.crosspromotion.";
    private const string ContentPlaceholder = "$asset_path_0$";

    private readonly AdUnit _unit;
    private readonly string _localHostAssetUrl;
    private readonly string _localContentAssetUrl;
    private readonly string? _remoteContentAssetUrl;
    private readonly DisplayedAdInfo _currentlyDisplayedAdInfo;
    private readonly ClickGate _clicks = new();
    private bool _impressionTracked;

    private protected WebViewAd(AdUnit unit, AdData ad, string? placement)
    {
        (_unit, _localHostAssetUrl, _localContentAssetUrl) = (unit, ad.localHostAssetUrl, ad.localContentAssetUrl);
        _remoteContentAssetUrl = ad.remoteContentAssetUrl;
        _currentlyDisplayedAdInfo = ad.InfoAt(placement);
    }

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>What the plug-in's reports call this object.</summary>
    public string Identifier { get; } = Guid.NewGuid().ToString();

    internal bool IsDestroyed { get; set; }

    private protected PluginObject Plugin => PluginBridge.Class($"{PluginPackage}WebView{_unit}");

    public virtual void Show()
    {
        if (IsDestroyed)
        {
            DisposedAd.ReportUse();
            return;
        }

        var contents = Json.SerializeToString(new Dictionary<string, string> { [ContentPlaceholder] = _localContentAssetUrl });
        Log.Info($"[CP] Show {_unit.InWords()} with id {Identifier}.\nHost asset {_localHostAssetUrl}\nContents:{contents}");
        OpenWebView(_localHostAssetUrl, contents);
    }

    /// <summary>Follows a click, unless another has just gone through.</summary>
    public void Click()
    {
        if (_clicks.TryPass())
            _clicks.Follow(FollowClick());
    }

    public abstract void Hide();

    public virtual void Destroy() => IsDestroyed = true;

    /// <summary>Counts once, however often it is called.</summary>
    public void Impress()
    {
        if (_impressionTracked)
            return;

        _impressionTracked = true;
        CrossPromoService.Installed.ExecuteImpression(_unit, _currentlyDisplayedAdInfo);
    }

    /// <summary>A creative that cannot be shown is not offered again: the queue goes on to the next ad.</summary>
    internal void OnExecuted(bool success)
    {
        if (success)
            Impress();
        else
            Core.GetService<CrossPromoService>()?.AssetsDownloadManager.Discard(_remoteContentAssetUrl);

        (success ? Shown : ShowFailed)?.Invoke();
    }

    private protected abstract void OpenWebView(string hostPath, string contents);

    private protected void RaiseHidden() => Hidden?.Invoke();

    private async Task FollowClick()
    {
        try
        {
            await CrossPromoService.Installed.ExecuteClickAsync(_unit, _currentlyDisplayedAdInfo);
            Clicked?.Invoke();
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[CP] Exception during click.\n{0}", error);
        }
    }
}
