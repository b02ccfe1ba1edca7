/*
 * Reads and decodes the image inside the Load call itself, so unlike a bundle request it has ended
 * when LoadResourceFromFile returns.
 */
namespace Pryndle.Assets;

/// <summary>Loads a PNG or JPEG file.</summary>
public sealed class TextureRequest : AssetRequest, ITextureRequest
{
    public event Action<ITextureRequest>? Finished;

    public Texture? LoadedTexture { get; set; }

    private protected override void Load(string path, TargetDirectory root)
    {
        // A null from either Read or Decode leads to the same failure below.
        LoadedTexture = Read(path, root) is { } bytes ? ImageFile.Decode(bytes) : null;
        if (LoadedTexture is null)
        {
            Fail(AssetsRequestStatusCode.ResourceLoadFailed,
                "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
            return;
        }

        Log.InfoFormat("Loaded Texture from path {0}.", FileUtility.GetGlobalPathToFile(path, root));
        Finish(success: true);
    }

    /// <summary>
    /// Runs after a failure or cancellation as well, so handlers need to check IsSuccessful.
    /// </summary>
    private protected override void OnFinished() => Finished?.Invoke(this);
}
