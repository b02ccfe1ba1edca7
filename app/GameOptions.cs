using Haulworks.Content;

namespace Haulworks.App;

/// <summary>What a game is put together from.</summary>
public sealed record GameOptions
{
    /// <summary>The maps in playing order.</summary>
    public IReadOnlyList<ContentFile> Maps { get; init; } = MapFiles.Shipped();

    public ServiceAdapters Adapters { get; init; } = ServiceAdapters.Standalone;
}
