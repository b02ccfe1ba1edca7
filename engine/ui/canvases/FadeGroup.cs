namespace Haulworks.Engine;

/// <summary>Fades everything on and beneath its object at once, and can take it all out of the pointer's reach.</summary>
public sealed class FadeGroup : UIComponent
{
    [Authored] private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set
        {
            if (Assign(ref _alpha, MathKit.Clamp01(value)))
                Redraw();
        }
    }

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    [field: Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls within swallow presses and do nothing.</summary>
    [field: Authored] public bool Interactable { get; set; } = true;

    /// <summary>What the fade groups on and above an element leave of it; 0 beneath a disabled canvas.</summary>
    public static float OpacityOf(UIRect? rect)
    {
        var opacity = 1f;
        for (; rect is not null && opacity > 0f; rect = rect.ParentRect)
            opacity *= rect.Find<Canvas>() is { Enabled: false } ? 0f : rect.Fade?._alpha ?? 1f;

        return opacity;
    }

    protected override void OnEnable()
    {
        UIRect.Fade = this;
        Redraw();
    }

    protected override void OnDisable()
    {
        UIRect.Fade = null;
        Redraw();
    }

    private void Redraw()
    {
        // A whole sorted canvas is faded as it is drawn, from the same batches.
        if (UIRect.OwnCanvas is not { IsSorted: true })
            UIRect.Redraw();
    }
}
