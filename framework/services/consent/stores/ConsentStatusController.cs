/*
 * Puts two sources of consent statuses behind one set of methods. The constructor finds both by
 * reflection, the store by its configured name and the platform's source by its interface. Either
 * may be missing: its reads then give Unknown, and its writes do nothing.
 */
namespace Pryndle.Consent;

/// <summary>
/// Sends the advertising identifier's consent to the platform's source, and all others to the configured store.
/// </summary>
public sealed class ConsentStatusController
{
    private readonly IConsentStatusData? _store;
    private readonly IAdvertisingIdentifierStatusData? _platform;

    public ConsentStatusController(string? storeTypeName)
    {
        // A null result only leaves the controller without a store, whereas an exception passes to
        // ConsentService.CreateController, which catches it.
        _store = ReflectionUtility.CreateInstanceOf<IConsentStatusData>(
            ReflectionUtility.GetTypeIncludingFormerNames(storeTypeName));
        if (_store is null)
        {
            Log.ErrorFormat("{0} could not create instance of '{1}'. Consent statuses won't be saved. Check '{2}'",
                nameof(ConsentStatusController), storeTypeName, nameof(ConsentConfigNode));
        }

        // If several types are found, the first one is used.
        _platform = ReflectionUtility.CreateInstanceOf<IAdvertisingIdentifierStatusData>(
            ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)).FirstOrDefault());
        // The platform's event carries only a status, so the type is added here.
        _platform?.ConsentStatusChanged += status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
        if (_platform is null)
        {
            Log.WarningFormat("{0} could not find implementation of '{1}' for current platform. "
                + "Status of AdvertisingIdentifier consent will stay Unknown.",
                nameof(ConsentStatusController), nameof(IAdvertisingIdentifierStatusData));
        }
    }

    /// <summary>Only for the changes that the platform makes.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType type) =>
        (type == ConsentType.AdvertisingIdentifier ? _platform?.GetConsentStatus() : _store?.GetConsentStatus(type))
        ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.AdvertisingIdentifier)
            _platform?.SetConsentStatus(status);
        else
            _store?.SetConsentStatus(type, status);
    }

    /// <summary>
    /// Waits for the platform first and then the store; a missing source counts as ready.
    /// </summary>
    public async Task WaitForInitialization()
    {
        await (_platform?.WaitForInitialization() ?? Task.CompletedTask);
        await (_store?.WaitForInitialization() ?? Task.CompletedTask);
    }

    /// <summary>
    /// Saves the store alone; the platform's source is not asked to save.
    /// </summary>
    public Task SaveConsentStatuses() => _store?.SaveConsentStatuses() ?? Task.CompletedTask;
}
