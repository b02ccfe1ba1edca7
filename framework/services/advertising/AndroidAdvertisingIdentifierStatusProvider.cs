namespace Pryndle.Advertisements;

public sealed class AndroidAdvertisingIdentifierStatusProvider : AdvertisingIdentifierStatusProvider
{
    protected override void RequestAdvertisingIdentifierStatus() => AdvertisingInfoListener.Ask((id, error, _) =>
        OnAdvertisingIdentifierStatusReceived(
            new AdvertisingIdentifierStatus { advertisingIdentifier = id, errorMessage = error, isSupported = true }));
}
