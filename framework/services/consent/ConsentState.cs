namespace Pryndle.Consent;

/// <summary>The decision on one single type of consent.</summary>
public readonly record struct ConsentState(ConsentType ConsentType, ConsentStatus ConsentStatus);
