namespace Pryndle.Advertisements;

/// <summary>The platform's answer about the advertising identifier, never masked.</summary>
public interface IAdvertisingIdentifierStatus
{
    bool IsSupported { get; }

    string? AdvertisingIdentifier { get; }

    string? ErrorMessage { get; }
}
