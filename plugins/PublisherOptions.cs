using System.Text.Json.Nodes;

namespace Haulworks.Plugins;

/// <summary>What the stand-ins look like, and how they behave.</summary>
public sealed record PublisherOptions
{
    public required IOverlaySkin Skin { get; init; }

    public PluginFaults Faults { get; init; } = new();

    /// <summary>The port that the local ad server tries first; 0 for any.</summary>
    public int CrossPromoPort { get; init; } = CrossPromoServer.UsualPort;

    /// <summary>Changes the framework's configuration document before it is read.</summary>
    public Action<JsonObject>? EditConfig { get; init; }
}
