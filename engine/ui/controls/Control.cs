/*
 * Tracks the pointer that holds the control down and tells the IControlLook on its object, if
 * there is one, when the state changes. A press starts only while the control is usable, and ends
 * with that pointer's release or when the control is disabled.
 */
namespace Haulworks.Engine;

/// <summary>Something that the player presses. One that cannot be used still swallows the press.</summary>
public abstract class Control : UIComponent, IPressListener
{
    [Authored] private bool _interactable = true;

    private int? _pressingPointer;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (Assign(ref _interactable, value))
                ShowState();
        }
    }

    /// <summary>Whether it is enabled, interactable, and within no fade group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            // A group that is not interactable wins from any height; disabled groups have already
            // cleared Fade.
            for (var rect = UIRect; rect is not null; rect = rect.ParentRect)
            {
                if (rect.Fade is { Interactable: false })
                    return false;
            }

            return _interactable && IsActiveAndEnabled;
        }
    }

    public bool IsPressed => _pressingPointer is not null && _interactable;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        _pressingPointer = pointer.PointerId;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The latest press owns the control: if pointer 2 presses while 1 holds, the release of 1
        // is ignored.
        if (_pressingPointer != pointer.PointerId)
            return;

        // Cleared first, so that the look already reads IsPressed as false.
        _pressingPointer = null;
        ShowState();
    }

    private protected void ShowState()
    {
        if (IsActiveAndEnabled)
            Find<IControlLook>()?.Show(this);
    }

    private protected void ShowUse() => Find<IControlLook>()?.OnUsed(this);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => _pressingPointer = null;
}
