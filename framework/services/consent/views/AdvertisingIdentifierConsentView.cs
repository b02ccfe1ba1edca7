namespace Pryndle.Consent;

/// <summary>Shows nothing: the device's own setting decides.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates) =>
        Task.FromResult(new ConsentViewResult(consentsStates));
}
