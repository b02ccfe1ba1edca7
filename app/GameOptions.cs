using Haulworks.Content;
using Haulworks.Plugins;

namespace Haulworks.App;

/// <summary>What a game is put together from. By default it stands alone, without the publisher stack.</summary>
public sealed record GameOptions
{
    /// <summary>The maps in playing order.</summary>
    public IReadOnlyList<ContentFile> Maps { get; init; } = MapFiles.Shipped();

    public ServiceAdapters Adapters { get; init; } = ServiceAdapters.Standalone;

    /// <summary>The publisher stack's stand-ins; with none, nothing of the stack starts.</summary>
    public PublisherOptions? Publisher { get; private init; }

    /// <summary>The same game with the publisher's ads, analytics and remote configuration, and the stack beneath them.</summary>
    public GameOptions OnPublisherStack(PublisherOptions? stack = null) => this with
    {
        Adapters = ServiceAdapters.Of<VarnookAds, VarnookAnalytics, VarnookRemoteConfig>(),
        Publisher = stack ?? new PublisherOptions { Skin = new GameSkin() },
    };
}
