/*
 * Adds the loaded bundle, progress and completion events to an asset request.
 */
namespace Pryndle.Assets;

public interface IBundleRequest : IAssetRequest
{
    event Action<float>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    AssetBundle? Bundle { get; set; }
}
