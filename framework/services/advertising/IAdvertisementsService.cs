namespace Pryndle.Advertisements;

/// <summary>Asks the device for its advertising identifier.</summary>
[ServiceIdentifyingType]
public interface IAdvertisementsService : ICoreService
{
    /// <summary>Null on a platform that has no provider.</summary>
    Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync();
}
