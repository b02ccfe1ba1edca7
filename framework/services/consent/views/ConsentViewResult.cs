namespace Pryndle.Consent;

/// <summary>The user's answers, or the reason why there are none.</summary>
public readonly struct ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<ConsentState> consentsStates) => ConsentsStates = consentsStates;

    public ConsentViewResult(string error) => Error = error;

    public string? Error { get; }

    public IReadOnlyList<ConsentState>? ConsentsStates { get; }

    public bool IsFailure => !string.IsNullOrEmpty(Error);
}
