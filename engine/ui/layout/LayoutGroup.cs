namespace Haulworks.Engine;

/// <summary>Places the active children of its object. They keep their places when it is disabled.</summary>
public abstract class LayoutGroup : UIComponent
{
    private readonly List<UIRect> _members = [];

    [Authored] private Insets _padding;
    [Authored] private Vector2 _alignment = Align.Center;

    public Insets Padding { get => _padding; set => Change(ref _padding, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get => _alignment; set => Change(ref _alignment, value); }

    /// <summary>The size that holds the children and the padding exactly.</summary>
    public Vector2 PreferredSize => Measure(CollectMembers()) + _padding.Total;

    internal bool IsArranging { get; private set; }

    internal void Run()
    {
        IsArranging = true;
        Arrange(CollectMembers(), _padding.Shrink(UIRect.Rect));
        IsArranging = false;
    }

    private protected abstract Vector2 Measure(List<UIRect> members);

    private protected abstract void Arrange(List<UIRect> members, Rect area);

    /// <summary>Gives a child a rectangle of this element's own space.</summary>
    private protected void Place(UIRect member, Vector2 min, Vector2 size)
    {
        // Held by the top-left corner, a list that grows does not shift before it is arranged again.
        var corner = UIRect.Rect.Min + UIRect.Size * Align.TopLeft;
        member.SetAnchors(Align.TopLeft, Align.TopLeft);
        member.SizeDelta = size;
        member.AnchoredPosition = min + size * member.Pivot - corner;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (Assign(ref setting, value))
            UIRect.RequestLayout();
    }

    protected override void OnEnable()
    {
        UIRect.Group = this;
        UIRect.RequestLayout();
    }

    protected override void OnDisable() => UIRect.Group = null;

    private List<UIRect> CollectMembers()
    {
        _members.Clear();
        foreach (var transform in Transform.ChildSpan)
        {
            var child = transform.SceneObject;
            if (child.ActiveSelf && child.Find<UIRect>() is { } rect && child.Find<LayoutItem>() is not { IsIgnored: true })
                _members.Add(rect);
        }

        return _members;
    }
}
