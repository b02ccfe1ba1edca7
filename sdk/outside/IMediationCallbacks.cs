namespace Varnook.Zevrant;

/// <summary>What the mediation network reports about the ads of one format.</summary>
public interface IMediationCallbacks
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? DisplayFailed;

    event Action? Displayed;

    event Action? Clicked;

    event Action? Hidden;

    event Action? ReceivedReward;

    /// <summary>With the ad unit's id.</summary>
    event Action<string, AdInfo>? RevenuePaid;
}
