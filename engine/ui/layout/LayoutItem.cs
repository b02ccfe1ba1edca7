namespace Haulworks.Engine;

/// <summary>Tells the parent's layout group to treat this child specially.</summary>
public sealed class LayoutItem : UIComponent
{
    [Authored] private bool _isIgnored;
    [Authored] private float _share;

    /// <summary>The child keeps its own anchors and takes up no room.</summary>
    public bool IsIgnored { get => _isIgnored; set => Change(ref _isIgnored, value); }

    /// <summary>Above 0, the child's length in a stack is this share of what the other children leave.</summary>
    public float Share { get => _share; set => Change(ref _share, value); }

    private void Change<T>(ref T setting, T value)
    {
        if (Assign(ref setting, value))
            UIRect.ParentRect?.RequestLayout();
    }
}
