namespace Haulworks.Engine;

/// <summary>Sizes its object to what it holds: the children of its layout group, or the text of its label.</summary>
public sealed class SizeFitter : UIComponent
{
    [field: Authored] public bool FitsWidth { get; set; }

    [field: Authored] public bool FitsHeight { get; set; }

    internal void Fit()
    {
        // The width comes first, because the height of wrapped text follows from it.
        if (FitsWidth)
            UIRect.Size = UIRect.Size with { X = Preferred.X };
        if (FitsHeight)
            UIRect.Size = UIRect.Size with { Y = Preferred.Y };
    }

    private Vector2 Preferred => UIRect.Group?.PreferredSize ?? (UIRect.Graphic as Label)?.PreferredSize ?? UIRect.Size;

    protected override void OnEnable()
    {
        UIRect.Fitter = this;
        UIRect.RequestLayout();
    }

    protected override void OnDisable() => UIRect.Fitter = null;
}
