namespace Pryndle.Assets;

/// <summary>Loads an asset bundle, reading its file off the main thread.</summary>
public sealed class BundleRequest : AssetRequest, IBundleRequest
{
    public event Action<IBundleRequest>? Finished;

    public AssetBundle? Bundle { get; set; }

    private protected override void Load(string path, TargetDirectory root)
    {
        // The routine would end with the host, and leave the request waiting for good.
        Core.WillDeinitialize += Abandon;
        Core.EngineHost!.StartRoutine(Open(Task.Run(() => Read(path, root)), Path.GetFileNameWithoutExtension(path)));
    }

    private protected override void OnFinished()
    {
        Core.WillDeinitialize -= Abandon;
        Finished?.Invoke(this);
    }

    private IEnumerator<Wait> Open(Task<byte[]?> reading, string fileName)
    {
        Progress = 0f;
        yield return Wait.For(reading);
        if (IsDone)
            yield break;

        Bundle = reading.CompletedResult() is { } bytes ? AssetBundle.Load(bytes, fileName) : null;
        if (Bundle is not null)
        {
            Finish(success: true);
            yield break;
        }

        Fail(AssetsRequestStatusCode.ResourceLoadFailed,
            "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
    }

    private void Abandon() => Finish(success: false);
}
