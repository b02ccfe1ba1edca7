namespace Varnook.Zevrant;

/// <summary>What the social network's client is started with.</summary>
public sealed record SocialSdkSettings(
    string AppId, string? ClientToken, bool Cookie, bool Logging, bool Status, bool Xfbml, bool FrictionlessRequests,
    string? AuthResponse, string Locale);
