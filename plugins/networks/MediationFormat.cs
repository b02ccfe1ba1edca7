using Varnook.Zevrant;

namespace Haulworks.Plugins;

/// <summary>The mediation network's reports about one format, in the order in which they come.</summary>
/// <param name="name">As the network spells it.</param>
/// <param name="revenue">What each impression pays, in US dollars.</param>
internal sealed class MediationFormat(string name, double revenue) : IMediationCallbacks
{
    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? DisplayFailed;

    public event Action? Displayed;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action? Clicked;

    public event Action? ReceivedReward;

    public event Action? Hidden;

    public void ReportLoad(bool isLoaded) => (isLoaded ? Loaded : LoadFailed)?.Invoke();

    public void ReportDisplay(string adUnitId, bool hasAppeared)
    {
        (hasAppeared ? Displayed : DisplayFailed)?.Invoke();
        if (hasAppeared)
            RevenuePaid?.Invoke(adUnitId, new AdInfo(adUnitId, MediationNetwork.NetworkName, name, revenue));
    }

    public void ReportClick() => Clicked?.Invoke();

    public void ReportReward() => ReceivedReward?.Invoke();

    public void ReportClose(bool isEarned)
    {
        if (isEarned)
            ReportReward();

        Hidden?.Invoke();
    }
}
