using Pryndle.Consent;

namespace Pryndle.Firebase;

/// <summary>Ties a plug-in's switch to the user's consent to analytics.</summary>
internal sealed class AnalyticsConsent : IDisposable
{
    private readonly IConsentService _consent = Core.GetService<IConsentService>()!;
    private readonly Action<bool> _setSwitch;

    /// <summary>A decision that has been made already is applied once. Only an open one is followed.</summary>
    public AnalyticsConsent(Action<bool> setSwitch)
    {
        _setSwitch = setSwitch;
        var status = _consent.GetConsentStatus(ConsentType.Analytics);
        if (status == ConsentStatus.Unknown)
            _consent.ConsentStatusChanged += Apply;
        else
            Apply(ConsentType.Analytics, status);
    }

    public void Dispose() => _consent.ConsentStatusChanged -= Apply;

    private void Apply(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.Analytics && status != ConsentStatus.Unknown)
            _setSwitch(status == ConsentStatus.Granted);
    }
}
