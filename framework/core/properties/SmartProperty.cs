namespace Pryndle;

/// <summary>A value that announces its changes.</summary>
[FormerlyKnownAs("Pryndle.SmartProperty, GameScripts")]
[FormerlyKnownAs("Pryndle.SmartProperty, Core")]
public class SmartProperty<T>(T value) : IReadonlySmartProperty<T>, ISmartProperty, ISmartProperty<T>
{
    private T _storedValue = value;
    private Action<ISmartProperty>? _smartPropertyValueChanged;

    public SmartProperty() : this(default!) { }

    public event Action<T>? ValueChanged;

    public event Action<T, T>? ValueChangedFrom;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => _smartPropertyValueChanged += value;
        remove => _smartPropertyValueChanged -= value;
    }

    public virtual T Value
    {
        get => _storedValue;
        set
        {
            var previous = _storedValue;
            if (Update(value))
                SendUpdateEvent(previous);
        }
    }

    /// <summary>Setting it does nothing.</summary>
    public object? ContentObject { get => Value; set { } }

    object? ISmartProperty.Value
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static explicit operator SmartProperty<T>(T value) => new(value);

    public static implicit operator T?(SmartProperty<T>? property) => property is null ? default : property.Value;

    /// <summary>Stores the value without a word; false when it was there already.</summary>
    public bool Update(T val)
    {
        if (EqualityComparer<T>.Default.Equals(_storedValue, val))
            return false;

        _storedValue = val;
        return true;
    }

    public void SendUpdateEvent(T oldValue)
    {
        ValueChange();
        ValueChanged?.Invoke(_storedValue);
        ValueChangedFrom?.Invoke(_storedValue, oldValue);
        _smartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => Value?.ToString() ?? "null";

    /// <summary>Runs before the events of every change.</summary>
    protected virtual void ValueChange() { }
}
