namespace Haulworks.Plugins;

/// <summary>The ways in which the outside world can be told to misbehave. They can be switched while the game runs.</summary>
public sealed class PluginFaults
{
    /// <summary>How long each answer takes, in real seconds.</summary>
    public float AnswerDelay { get; set; }

    public bool HasNoAdvertisingId { get; set; }

    public bool FailsRemoteConfigFetch { get; set; }

    public ServerFault CrossPromoServer { get; set; }

    public bool FailsWebViewDisplay { get; set; }

    /// <summary>The other apps on the device, for which no cross-promotion ad is shown.</summary>
    public HashSet<string> InstalledApps { get; } = [];

    public bool FetchesEmptyRemoteConfig { get; set; }

    public bool FailsAttribution { get; set; }

    /// <summary>The ad networks have nothing to load.</summary>
    public bool HasNoAdFill { get; set; }

    /// <summary>The ad networks cannot show what they have loaded.</summary>
    public bool FailsAdDisplay { get; set; }

    /// <summary>Runs an outside party's answer in a later frame, and later still when answers are slow.</summary>
    internal void Later(Action answer) => Routine.After(Wait.RealSeconds(AnswerDelay), answer);

    /// <summary>Calls a listener as a plug-in does: in a later frame, and later still when answers are slow.</summary>
    internal void Answer(PluginListener? listener, string method, params object?[] arguments)
    {
        if (AnswerDelay > 0f)
            Routine.After(Wait.RealSeconds(AnswerDelay), () => listener?.Notify(method, arguments));
        else
            listener?.Notify(method, arguments);
    }
}
