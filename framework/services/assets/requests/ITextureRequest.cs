/*
 * Adds the loaded texture, progress and completion events to an asset request.
 */
namespace Pryndle.Assets;

public interface ITextureRequest : IAssetRequest
{
    event Action<float>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; set; }
}
