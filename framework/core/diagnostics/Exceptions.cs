namespace Pryndle;

/// <summary>Decides whether a programming error is thrown or only logged. Until the start-up has set it, it is logged.</summary>
public static class Exceptions
{
    private const string ThrowExceptionsPropertyPath = "throwExceptions";

    private static readonly WorldLocal<Switch> State = new(() => new Switch());

    /// <summary>Raised for an error that is logged and not thrown.</summary>
    public static event Action<Exception>? WouldThrow
    {
        add => State.Value.WouldThrow += value;
        remove => State.Value.WouldThrow -= value;
    }

    /// <summary>Follows the tree's "throwExceptions" from now on. Without a tree, errors are thrown.</summary>
    public static void Initialize(PropertyTree? tree)
    {
        Deinitialize();
        var state = State.Value;
        state.Property = tree is null ? new SmartProperty<string?>("true") : tree.GetProperty(ThrowExceptionsPropertyPath, null);
        state.Property?.ValueChanged += state.Set;
        state.Set(state.Property?.Value);
    }

    public static void Deinitialize() => State.Value.Property?.ValueChanged -= State.Value.Set;

    public static void Throw(Exception error)
    {
        if (State.Value.IsOn)
            throw error;

        State.Value.WouldThrow?.Invoke(error);
        EngineLog.Error("Exception has not been thrown! " + error.Message);
    }

    private sealed class Switch
    {
        public Action<Exception>? WouldThrow;
        public SmartProperty<string?>? Property;
        public bool IsOn;

        public void Set(string? value) => IsOn = value?.Equals("true", StringComparison.OrdinalIgnoreCase) ?? IsOn;
    }
}
