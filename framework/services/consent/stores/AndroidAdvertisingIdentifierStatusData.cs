/*
 * Turns the device's tracking setting into a stored consent status. WaitForInitialization asks
 * through AdvertisingInfoListener, and OnAnswer stores the status, raises the event if it differs,
 * and completes the task that callers wait on. GetConsentStatus reads the stored value.
 */
using Pryndle.Advertisements;

namespace Pryndle.Consent;

/// <summary>Follows the device's "limit ad tracking" switch. The last answer is kept in the preferences.</summary>
public sealed class AndroidAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private static readonly string Key = PreferencesConsentStatusData.KeyOf(ConsentType.AdvertisingIdentifier);

    /// <summary>
    /// Not null only while a question is open; callers in that time share its task.
    /// </summary>
    private TaskCompletionSource? _pending;

    public event Action<ConsentStatus>? ConsentStatusChanged;

    /// <summary>Asks the device afresh, unless a question is still open.</summary>
    public Task WaitForInitialization()
    {
        if (_pending is not null)
            return _pending.Task;

        _pending = new TaskCompletionSource();
        AdvertisingInfoListener.Ask(OnAnswer);
        return _pending.Task;
    }

    public ConsentStatus GetConsentStatus()
    {
        // With nothing stored yet, this starts a question but does not wait for it. A later answer
        // arrives through the event.
        if (!Preferences.Has(Key))
            WaitForInitialization().Forget();

        return PreferencesConsentStatusData.Read(ConsentType.AdvertisingIdentifier);
    }

    public void SetConsentStatus(ConsentStatus consentStatus) =>
        Log.Warning("You can't set advertising identifier consent status on Android. This action will have no effect!");

    private void OnAnswer(string? adId, string? errorMessage, bool isLimitTrackingEnabled)
    {
        var status = isLimitTrackingEnabled ? ConsentStatus.Denied : ConsentStatus.Granted;
        if (Preferences.GetInt(Key) != (int)status)
        {
            Preferences.Set(Key, (int)status);
            ConsentStatusChanged?.Invoke(status);
        }

        (var answered, _pending) = (_pending, null);
        // Completed last, when the status is stored and the field is cleared, so a continuation
        // that calls WaitForInitialization asks anew.
        answered?.SetResult();
    }
}
