namespace Pryndle.Consent;

/// <summary>The numbers are stored.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
