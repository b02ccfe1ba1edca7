using System.Globalization;
using Pryndle.CrossPromo;

namespace Varnook.Zevrant;

/// <summary>
/// Decides for each show of one kind of full-screen ad between the network and cross-promotion. With an interval N above 0
/// every Nth show promotes; from 0 up, cross-promotion also fills in when the network has nothing; below 0 it is off.
/// </summary>
public abstract class FullscreenMechanism<TAd>(AdUnit unit, string intervalKey) : Component where TAd : class, IAd
{
    private const int CrossPromoOff = -1;

    private int _interval = CrossPromoOff;
    private int _normalAdsCounter;
    private bool _isCrossPromoOnScreen;

    /// <summary>Only the first provider counts.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (Provider is not null)
                return;

            Provider = value;
            ListenTo(value);
        }
    }

    private protected IAdsProvider? Provider { get; private set; }

    /// <summary>Held until it has been shown, or has failed to.</summary>
    private protected TAd? CrossPromoAd { get; private set; }

    private protected string LastPlacement { get; private set; } = "";

    /// <summary>Even a local interval only counts once a fetch has succeeded.</summary>
    public void Initialize()
    {
        if (Core.GetService<IFirebaseRemoteConfigService>() is not { } remote)
            return;

        if (remote.IsRemoteConfigLoaded)
            GetConfiguration();

        remote.RemoteConfigLoadingSucceeded += _ => ThreadUtility.ExecuteOnMainThread(GetConfiguration);
    }

    private protected abstract void ListenTo(IAdsProvider provider);

    private protected abstract bool IsNetworkReady(string placement);

    private protected abstract void ShowNetworkAd(string placement);

    private protected abstract void ReportNothingToShow();

    private protected abstract void OnCrossPromoClicked();

    private protected abstract void OnCrossPromoShown();

    /// <summary>At the end of the frame in which the ad was closed or failed to show.</summary>
    private protected abstract void OnCrossPromoEnded(bool hasFailed);

    private protected void Show(string placement)
    {
        // A second show of the ad on screen would fail in its view, and a failed show costs the creative: it is the same
        // show, and ends with it.
        if (_isCrossPromoOnScreen)
            return;

        LastPlacement = placement;
        var isCrossPromoTurn = _interval > 0 && _normalAdsCounter + 1 >= _interval;
        if (isCrossPromoTurn && TryShowCrossPromo())
            return;

        if (IsNetworkReady(placement))
        {
            _normalAdsCounter++;
            ShowNetworkAd(placement);
        }
        else if (!TryShowCrossPromo())
        {
            // Callers may subscribe to the outcome only after they have asked for the show.
            Routine.After(Wait.EndOfFrame, ReportNothingToShow, this);
        }
    }

    /// <summary>Fetches an ad unless one is held, and tells whether there is one to show.</summary>
    private protected bool HoldCrossPromoAd()
    {
        if (_interval < 0)
            return false;

        if (CrossPromoAd is null && Core.GetService<CrossPromoService>()?.GetAd(unit) is TAd ad)
        {
            CrossPromoAd = ad;
            ad.Clicked += HearClicked;
            ad.Shown += HearShown;
            ad.Hidden += HearHidden;
            ad.ShowFailed += HearShowFailed;
        }

        return CrossPromoAd is not null;
    }

    private protected void DropCrossPromoAd()
    {
        if (CrossPromoAd is not { } ad)
            return;

        CrossPromoAd = null;
        _isCrossPromoOnScreen = false;
        ad.Clicked -= HearClicked;
        ad.Shown -= HearShown;
        ad.Hidden -= HearHidden;
        ad.ShowFailed -= HearShowFailed;
        ad.Destroy();
    }

    private void GetConfiguration()
    {
        if (ZVSDK.GetParameter(intervalKey) is not { Length: > 0 } text)
            return;

        _interval = int.TryParse(text, CultureInfo.InvariantCulture, out var interval) ? interval : CrossPromoOff;
        if (_interval > 0)
            HoldCrossPromoAd();
    }

    private bool TryShowCrossPromo()
    {
        if (!HoldCrossPromoAd())
            return false;

        _normalAdsCounter = 0;
        CrossPromoAd!.Show();
        return true;
    }

    // An ad may raise its events on its plug-in's thread.
    private void HearClicked() => ThreadUtility.ExecuteOnMainThread(OnCrossPromoClicked);

    private void HearShown() => ThreadUtility.ExecuteOnMainThread(() =>
    {
        _isCrossPromoOnScreen = true;
        OnCrossPromoShown();
    });

    private void HearHidden() => HearEnd(hasFailed: false);

    private void HearShowFailed() => HearEnd(hasFailed: true);

    private void HearEnd(bool hasFailed) =>
        ThreadUtility.ExecuteOnMainThread(() => Routine.After(Wait.EndOfFrame, () => OnCrossPromoEnded(hasFailed), this));
}
