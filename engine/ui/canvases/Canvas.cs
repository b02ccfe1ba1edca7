namespace Haulworks.Engine;

/// <summary>
/// The surface that the elements beneath it are drawn on. A root canvas on the screen covers the window, so that its world
/// positions are pixels. Disabling a canvas hides its elements and leaves them active.
/// </summary>
public sealed class Canvas : UIComponent
{
    [Authored] private CanvasMode _mode = CanvasMode.Overlay;
    [Authored] private bool _hasOwnSorting;

    private UIDrawList? _drawList;

    /// <summary>Counts on a root canvas only.</summary>
    public CanvasMode Mode
    {
        get => _mode;
        set
        {
            if (Assign(ref _mode, value))
                FitToScreen();
        }
    }

    /// <summary>The camera that a world canvas is seen through; the main one when there is none.</summary>
    [field: Authored] public Camera? Camera { get; set; }

    [field: Authored] public int SortingLayer { get; set; }

    [field: Authored] public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order, batches and masks.</summary>
    public bool HasOwnSorting
    {
        get => _hasOwnSorting;
        set
        {
            if (Assign(ref _hasOwnSorting, value))
                RedrawWithParent();
        }
    }

    public bool IsRoot => Above(UIRect.ParentRect) is null;

    public Canvas Root => Above(UIRect.ParentRect)?.Root ?? this;

    public bool IsInWorld => Root._mode == CanvasMode.World;

    public Camera? Viewer => Root.Camera is { } own && own.IsAlive() ? own : Camera.Main;

    /// <summary>What the fade groups on and above this canvas leave of it; 0 beneath a disabled canvas.</summary>
    public float Opacity => FadeGroup.OpacityOf(UIRect);

    /// <summary>
    /// The batches of a sorted canvas, in its own space and before <see cref="Opacity"/>. Kept until something changes.
    /// </summary>
    public UIDrawList DrawList
    {
        get
        {
            _drawList ??= new UIDrawList();
            if (IsStale)
                _drawList.Rebuild(UIRect);

            IsStale = false;
            return _drawList;
        }
    }

    /// <summary>Whether this canvas has its own place in the stack, and its own batches.</summary>
    internal bool IsSorted => _hasOwnSorting || IsRoot;

    internal bool IsStale { get; set; } = true;

    /// <summary>The nearest canvas on or above an element, enabled or not.</summary>
    public static Canvas? Above(UIRect? rect)
    {
        for (; rect is not null; rect = rect.ParentRect)
        {
            if (rect.Find<Canvas>() is { } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>The element on a child, when it is shown as part of its parent's canvas.</summary>
    internal static UIRect? MemberAt(Transform child) =>
        child.SceneObject.ActiveSelf && child.Find<Canvas>() is null or { Enabled: true, _hasOwnSorting: false }
            ? child.Find<UIRect>()
            : null;

    /// <summary>How the canvas's world positions map to pixels of the screen as it is seen now.</summary>
    public ScreenMapping ScreenMapping
    {
        get
        {
            var root = Root;
            return root._mode == CanvasMode.World && (root.Camera is { } own && own.IsAlive() ? own : Camera.Main) is { } viewer
                ? viewer.ScreenMapping
                : ScreenMapping.Flat;
        }
    }

    internal Vector2 WorldToScreen(Vector3 world) => ScreenMapping.ToScreen(world).AsVector2();

    internal Vector3 ScreenToWorld(Vector2 screen, Transform plane)
    {
        if (!IsInWorld || Viewer is not { } viewer)
            return new Vector3(screen, plane.Position.Z);

        var ray = viewer.ScreenToRay(screen);
        var distance = Vector3.Dot(plane.Position - ray.Origin, plane.Forward) / Vector3.Dot(ray.Direction, plane.Forward);
        return distance >= 0f ? ray.PointAt(distance) : new Vector3(float.NaN);
    }

    internal void FitToScreen()
    {
        var screen = Display.Size;
        if (!IsActiveAndEnabled || _mode == CanvasMode.World || !IsRoot)
            return;

        var scale = Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(screen) : 1f;
        UIRect.Size = screen / scale;

        // A building's menu hangs under the building, however that is turned or scaled.
        var inherited = Transform.Parent?.WorldScale ?? Vector3.One;
        Transform.LocalScale = new Vector3(scale) / (Vector3.EqualsAny(inherited, Vector3.Zero) ? Vector3.One : inherited);
        Transform.SetPose(new Vector3(screen * UIRect.Pivot, 0f), Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        UIRect.OwnCanvas = this;
        World.Current.Get<CanvasStack>().Add(this);
        FitToScreen();
        RedrawWithParent();
    }

    protected override void OnDisable()
    {
        UIRect.OwnCanvas = null;
        World.Current.Get<CanvasStack>().Remove(this);
        RedrawWithParent();
    }

    protected override void OnParentChanged() => IsStale = true;

    private void RedrawWithParent()
    {
        IsStale = true;
        UIRect.ParentRect?.Redraw();
    }
}
