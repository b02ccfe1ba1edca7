namespace Pryndle;

/// <summary>An observable value of any type.</summary>
[FormerlyKnownAs("Pryndle.Data.ISmartProperty")]
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    object? Value { get; set; }
}

[FormerlyKnownAs("Pryndle.Data.ISmartProperty`1")]
public interface ISmartProperty<T> : IContentUpdateNotifier<T>
{
    /// <summary>Gives the new value, then the previous one.</summary>
    event Action<T, T>? ValueChangedFrom;

    T Value { get; set; }
}
