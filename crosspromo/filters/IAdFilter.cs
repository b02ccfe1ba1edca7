namespace Pryndle.CrossPromo;

/// <summary>Decides which ads are worth downloading and showing on this device.</summary>
public interface IAdFilter
{
    void Initialize() { }

    void Deinitialize() { }

    bool CanShowAd(AdFilterArgs args);
}
