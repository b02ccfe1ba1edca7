namespace Haulworks.Engine;

/// <summary>A control that does something when it is tapped.</summary>
public sealed class Button : Control, ITapListener
{
    public event Action? Clicked;

    /// <summary>Esc presses the topmost of these that a pointer could reach.</summary>
    [field: Authored] public bool IsCloseControl { get; set; }

    public void ClearHandlers() => Clicked = null;

    /// <summary>Acts as a tap does, provided the button can be used.</summary>
    public void Submit()
    {
        if (!IsUsable)
            return;

        ShowUse();
        Clicked?.Invoke();
    }

    void ITapListener.OnTap(PointerEvent pointer)
    {
        if (Interactable)
            Submit();
        else
            Find<IControlLook>()?.OnRefused(this);
    }
}
