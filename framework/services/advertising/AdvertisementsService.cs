namespace Pryndle.Advertisements;

/// <summary>Passes each question to the first registered platform provider.</summary>
public sealed class AdvertisementsService : CoreService, IAdvertisementsService
{
    private readonly AdvertisingIdentifierStatusProvider? _provider = CreateProvider();

    public async Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync()
    {
        if (_provider is not null)
            return await _provider.GetAdvertisingIdentifierStatus();

        Log.Error("Cannot perform GetAdvertisingIdentifierStatusAsync. Advertising identifier status provider does not exist.");
        return null;
    }

    protected override void Initialize() { }

    protected override void Deinitialize() { }

    private static AdvertisingIdentifierStatusProvider? CreateProvider()
    {
        if (ReflectionUtility.GetInheritingTypes(typeof(AdvertisingIdentifierStatusProvider)).FirstOrDefault() is not { } type)
        {
            Log.Error("Unable to create AdvertisingIdentifierStatusProvider. Implementation not found.");
            return null;
        }

        var provider = ReflectionUtility.CreateInstanceOf<AdvertisingIdentifierStatusProvider>(type);
        if (provider is null)
            Log.ErrorFormat("Failed to create AdvertisingIdentifierStatusProvider. Could not create instance of type {0}.", type);

        return provider;
    }
}
