namespace Varnook.Zevrant;

/// <summary>One paid impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string AdFormat, double Revenue);
