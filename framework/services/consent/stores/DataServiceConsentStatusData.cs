using Pryndle.Data;

namespace Pryndle.Consent;

/// <summary>Keeps the decisions in the data service's default local container.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private readonly IDataService? _data = Core.GetService<IDataService>();

    public DataServiceConsentStatusData()
    {
        if (_data is null)
        {
            Exceptions.Throw(new InvalidOperationException("DataServiceConsentStatusData requires Data module that is not "
                + "installed. Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'."));
        }
    }

    private string? Container => _data?.DefaultLocalContainerKey;

    public Task WaitForInitialization()
    {
        if (_data is null || _data.IsContainerInitialized(Container))
            return Task.CompletedTask;

        var ready = new TaskCompletionSource();
        _data.ContainerInitializationSucceeded += OnContainerReady;
        return ready.Task;

        void OnContainerReady(string container)
        {
            if (container != Container)
                return;

            _data.ContainerInitializationSucceeded -= OnContainerReady;
            ready.SetResult();
        }
    }

    public ConsentStatus GetConsentStatus(ConsentType consentType) => PropertyOf(consentType)?.Value ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        PropertyOf(consentType)?.Value = consentStatus;

    public Task<bool> SaveConsentStatuses()
    {
        if (_data is null)
            return Task.FromResult(false);

        var saved = new TaskCompletionSource<bool>();
        _data.Save(Container, saved.SetResult);
        return saved.Task;
    }

    private ISmartProperty<ConsentStatus>? PropertyOf(ConsentType type)
    {
        if (_data is null)
        {
            Log.ErrorFormat("{0} not found. Make sure Data module is installed when using '{1}'.",
                nameof(IDataService), nameof(DataServiceConsentStatusData));
            return null;
        }

        if (string.IsNullOrEmpty(Container))
        {
            Log.ErrorFormat("{0} requires '{1}' to be set. Setting/Getting status of consents will not work.",
                nameof(DataServiceConsentStatusData), nameof(IDataService.DefaultLocalContainerKey));
            return null;
        }

        return _data.GetProperty(PreferencesConsentStatusData.KeyOf(type), ConsentStatus.Unknown, Container);
    }
}
