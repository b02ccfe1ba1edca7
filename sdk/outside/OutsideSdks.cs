namespace Varnook.Zevrant;

/// <summary>The clients of the outside parties that the SDK works with. The host installs them before the SDK starts.</summary>
/// <param name="ProbeAddress">A page that answers whenever the device is online; with none, it never is.</param>
public sealed record OutsideSdks(IMediationSdk Mediation, IAttributionSdk Attribution, ISocialSdk Social, Uri? ProbeAddress)
{
    private static readonly WorldLocal<OutsideSdks?> Installed = new();

    public static OutsideSdks Current
    {
        get => Installed.Value ?? throw new InvalidOperationException("The outside SDKs have not been installed.");
        set => Installed.Value = value;
    }
}
