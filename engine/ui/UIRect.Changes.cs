namespace Haulworks.Engine;

// The enabled UI components of an object sign in here, so that drawing, layout and hit tests need not search for them.
public sealed partial class UIRect
{
    internal Canvas? OwnCanvas { get; set; }
    internal Graphic? Graphic { get; set; }
    internal FadeGroup? Fade { get; set; }
    internal Mask? Mask { get; set; }
    internal LayoutGroup? Group { get; set; }
    internal SizeFitter? Fitter { get; set; }
    internal bool AwaitsLayout { get; set; }

    /// <summary>The placement within the parent, flattened onto the canvas.</summary>
    internal Matrix3x2 Placement { get; private set; } = Matrix3x2.Identity;

    /// <summary>Marks the batches that this element is part of as out of date.</summary>
    internal void Redraw()
    {
        if (!IsActiveAndEnabled)
            return;

        for (var rect = this; rect is not null; rect = rect.ParentRect)
        {
            if (rect.OwnCanvas is { IsSorted: true } canvas)
            {
                canvas.IsStale = true;
                return;
            }
        }
    }

    internal void RequestLayout()
    {
        if (Group is not null || Fitter is not null)
            UILayout.Request(this);
    }

    protected override void OnEnable() => Settle();

    protected override void OnDisable() => ParentRect?.OnChildrenChanged();

    protected override void OnParentChanged() => Settle();

    protected override void OnChildrenChanged()
    {
        Redraw();
        if (Group is not null)
            UILayout.Request(this);
    }

    protected override void OnMoved()
    {
        if (IsActiveAndEnabled)
            World.Current.Get<UILayout>().NoteMove(this);
    }

    /// <summary>Redraws when the element has moved within its parent, rather than with it.</summary>
    internal void FollowMove()
    {
        OwnCanvas?.FitToScreen();

        // Reading the world pose makes the transform report its next change.
        _ = Transform.Version;
        var placement = FlatPlacement();
        if (placement == Placement)
            return;

        Placement = placement;

        // A sorted canvas is drawn through its own matrix, so moving it changes no batch.
        if (OwnCanvas is not { IsSorted: true })
            Redraw();
    }

    private void Settle()
    {
        Refit();
        FollowMove();
        ParentRect?.OnChildrenChanged();
    }

    private void OnResized()
    {
        if (!IsActiveAndEnabled)
            return;

        Graphic?.OnResized();
        Redraw();
        RequestLayout();
        if (ParentRect is { Group.IsArranging: false } parent)
            UILayout.Request(parent);
    }

    private Matrix3x2 FlatPlacement()
    {
        var right = Vector3.Transform(Vector3.UnitX, Transform.LocalRotation) * Transform.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, Transform.LocalRotation) * Transform.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, LocalPoint.X, LocalPoint.Y);
    }
}
