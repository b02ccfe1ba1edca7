namespace Pryndle.Consent;

/// <summary>Receives the pop-up plug-in's message.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed() => PopupClosed?.Invoke();
}
