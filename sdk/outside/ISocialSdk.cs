namespace Varnook.Zevrant;

/// <summary>The social network's client, which the SDK only starts and keeps in step with the user's consent.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(SocialSdkSettings settings, Action<bool>? onHide, Action onInitComplete);

    void SetDataProcessingOptions(IReadOnlyList<string> options);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
