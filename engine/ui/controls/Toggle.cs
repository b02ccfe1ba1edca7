namespace Haulworks.Engine;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, ITapListener
{
    [Authored] private bool _isOn;

    /// <summary>Raised for a change from code too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => _isOn; set => Switch(value, isSilent: false); }

    /// <summary>The toggles of which only one is on at a time.</summary>
    [field: Authored] public ToggleGroup? Group { get; set; }

    /// <summary>Changes the value without raising any <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => Switch(isOn, isSilent: true);

    void ITapListener.OnTap(PointerEvent pointer)
    {
        if (!IsUsable || (_isOn && Group is not null))
            return;

        ShowUse();
        IsOn = !_isOn;
    }

    private void Switch(bool isOn, bool isSilent)
    {
        if (!Assign(ref _isOn, isOn))
            return;

        if (isOn && Group is not null)
        {
            foreach (var other in Group.FindAllInChildren<Toggle>(includeInactive: true))
            {
                if (other != this && other.Group == Group)
                    other.Switch(false, isSilent);
            }
        }

        ShowState();
        if (!isSilent)
            Changed?.Invoke(isOn);
    }
}
