namespace Haulworks.Engine;

/// <summary>
/// The rectangle of a UI element, anchored to its parent's, with y up. It drives the transform's local position, and takes
/// over a position that someone writes to the transform directly.
/// </summary>
public sealed partial class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 _anchorMin = Middle;
    [Authored] private Vector2 _anchorMax = Middle;
    [Authored] private Vector2 _pivot = Middle;
    [Authored] private Vector2 _anchoredPosition;
    [Authored] private Vector2 _sizeDelta = new(100f);

    // The outcome of the last fitting. A copy takes it along, to tell a position it was given from the one it was born with.
    [Authored] private Vector2 _size = new(100f);
    [Authored] private Vector2 _placedAt;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that the transform stands on, as a fraction of its size.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptOutsideMove(ParentArea);
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The lower-left corner, seen from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner, seen from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size { get => _size; set => SizeDelta = value - ParentArea.Size * (_anchorMax - _anchorMin); }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_size * _pivot, _size);

    public UIRect? ParentRect => Transform.Parent?.Find<UIRect>();

    public Vector3 WorldCenter => LocalToWorld(Rect.Center);

    private Rect ParentArea => ParentRect?.Rect ?? default;

    private Vector2 LocalPoint => Transform.LocalPosition.AsVector2();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    /// <summary>Covers the parent, now and after any resize.</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Fills in the bottom-left, top-left, top-right and bottom-right corners.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = LocalToWorld(min);
        corners[1] = LocalToWorld(new Vector2(min.X, max.Y));
        corners[2] = LocalToWorld(max);
        corners[3] = LocalToWorld(new Vector2(max.X, min.Y));
    }

    /// <summary>The point of this element's plane that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var world = Canvas.Above(this)?.ScreenToWorld(screen, Transform) ?? new Vector3(screen, 0f);
        return Transform.InverseTransformPoint(world).AsVector2();
    }

    /// <summary>
    /// The pixels that its rectangle covers on the screen: the bounds of its four corners, shown through a canvas. One who
    /// measures many elements of one canvas finds the canvas, or better its mapping, once; by default it is the one above
    /// this element.
    /// </summary>
    public Rect ScreenArea(Canvas? canvas) => ScreenArea(canvas?.ScreenMapping ?? ScreenMapping.Flat);

    public Rect ScreenArea(in ScreenMapping toScreen)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var (a, b) = (Screen(min, toWorld, toScreen), Screen(max, toWorld, toScreen));
        var (c, d) = (Screen(new Vector2(min.X, max.Y), toWorld, toScreen), Screen(new Vector2(max.X, min.Y), toWorld, toScreen));
        return Engine.Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

        static Vector2 Screen(Vector2 local, in Matrix4x4 toWorld, in ScreenMapping toScreen) =>
            toScreen.ToScreen(Vector3.Transform(new Vector3(local, 0f), toWorld)).AsVector2();
    }

    public Vector2 LocalToScreen(Vector2 local)
    {
        var world = LocalToWorld(local);
        return Canvas.Above(this)?.WorldToScreen(world) ?? world.AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screen) =>
        Transform.WorldScale is { X: not 0f, Y: not 0f } && Rect.Contains(ScreenToLocal(screen));

    private Vector3 LocalToWorld(Vector2 local) => Transform.TransformPoint(new Vector3(local, 0f));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        var area = ParentArea;
        AdoptOutsideMove(area);
        if (setting == value)
            return;

        var before = Rect;
        setting = value;
        Fit(area, before);
    }

    private void AdoptOutsideMove(Rect parentArea)
    {
        if (LocalPoint == _placedAt)
            return;

        _placedAt = LocalPoint;
        _anchoredPosition = _placedAt - AnchorPoint(parentArea);
    }

    private Vector2 AnchorPoint(Rect parentArea) =>
        parentArea.Min + parentArea.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void Refit()
    {
        var area = ParentArea;
        AdoptOutsideMove(area);
        Fit(area, Rect);
    }

    private void Fit(Rect parentArea, Rect before)
    {
        _size = parentArea.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        _placedAt = AnchorPoint(parentArea) + _anchoredPosition;
        if (LocalPoint != _placedAt)
            Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);

        var now = Rect;
        if (now == before)
            return;

        foreach (var transform in Transform.ChildSpan)
        {
            if (transform.Find<UIRect>() is not { } child)
                continue;

            child.AdoptOutsideMove(before);
            child.Fit(now, child.Rect);
        }

        OnResized();
    }
}
