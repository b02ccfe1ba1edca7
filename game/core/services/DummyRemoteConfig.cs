namespace Haulworks.Game;

/// <summary>Remote settings from a local table, for trying values out without a service.</summary>
public sealed class DummyRemoteConfig : RemoteConfig
{
    [Authored] internal bool _isReady;

    internal readonly Dictionary<string, string> _testConfig = [];

    public override bool IsReady => _isReady;

    public override T GetValue<T>(string key, T defaultValue) =>
        _testConfig.TryGetValue(key, out var text) ? Parse(key, text, defaultValue) : defaultValue;
}
