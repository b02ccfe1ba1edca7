namespace Pryndle.Consent;

/// <summary>A way of asking the user. It is named in the configuration, and made anew each time it is shown.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates);
}
