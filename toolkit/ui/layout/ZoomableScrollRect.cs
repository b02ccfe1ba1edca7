/*
 * Tracks the dragging fingers in the viewport's coordinates and works out the zoom from them in
 * each late frame. The drag callbacks keep the finger list and the pinch's starting values
 * current, and pass only the newest finger's movement to the base scrolling. When a second finger
 * joins, the content's pivot moves under the midpoint, so that scaling spreads from there.
 */
namespace Orlusk.Tech;

/// <summary>A scroll view whose content can also be zoomed, by pinching or with the mouse wheel.</summary>
public sealed class ZoomableScrollRect : ScrollView
{
    private const float ZoomPerWheelStep = 0.1f;
    private const float NoPinch = -1f;

    // In the order in which they began to drag. The last one moves the content; the last two pinch.
    private readonly List<HeldFinger> _fingers = [];
    private float _pinchStartDistance = NoPinch;
    private float _pinchStartZoom = NoPinch;

    [field: Authored]
    public float ZoomMin { get; set; } = 0.1f;

    [field: Authored]
    public float ZoomMax { get; set; } = 100f;

    private float Zoom
    {
        get => Content.Transform.LocalScale.X;
        set => Content.Transform.LocalScale = new Vector3(value.Range(ZoomMin, ZoomMax));
    }

    private float PinchDistance => Vector2.Distance(_fingers[^1].Position, _fingers[^2].Position);

    public override void OnDragBegin(PointerEvent pointer)
    {
        _fingers.Add(new HeldFinger(pointer.PointerId, Viewport.ScreenToLocal(pointer.Position)));
        if (_fingers.Count >= 2)
            StartPinch();
        if (_fingers.Count == 2)
            PivotUnder((_fingers[0].Position + _fingers[1].Position) / 2f);

        base.OnDragBegin(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var index = IndexOf(pointer);
        if (index < 0)
            return;

        _fingers[index] = new HeldFinger(pointer.PointerId, Viewport.ScreenToLocal(pointer.Position));
        if (index == _fingers.Count - 1)
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        var index = IndexOf(pointer);
        if (index < 0)
            return;

        _fingers.RemoveAt(index);
        // Lifting either of the last two fingers restarts the pinch from the new pair, or the zoom
        // would jump with the changed distance. Of three fingers, lifting the first leaves that
        // pair alone: 0 + 1 < 2.
        if (_fingers.Count < 2)
            _pinchStartDistance = _pinchStartZoom = NoPinch;
        else if (index + 1 >= _fingers.Count)
            StartPinch();

        if (index == _fingers.Count)
            base.OnDragEnd(pointer);
    }

    /// <summary>Moves a rectangle's pivot so that neither the picture nor a drag in progress jumps.</summary>
    public void SetPivot(UIRect? rect, Vector2 pivot)
    {
        if (rect is null)
            return;

        // At scale 2 and width 100, a pivot going from 0.5 to 0.75 gives a shift of -50, and
        // subtracting it moves the position by +50.
        var shift = rect.Transform.LocalScale.X * rect.Size * (rect.Pivot - pivot);
        rect.Pivot = pivot;
        rect.AnchoredPosition -= shift;
        DragStartContentPosition -= shift;
    }

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive())
            return;

        base.OnLateFrame();
        // A pinch scales its starting zoom, not the last frame's: from 200 to 300 apart at zoom
        // 1.5 gives 2.25. The test for a positive distance rules out both NoPinch and a division
        // by zero.
        if (Input.WheelDelta != 0f)
            Zoom *= 1f + ZoomPerWheelStep * Input.WheelDelta;
        else if (_pinchStartDistance > 0f)
            Zoom = PinchDistance / _pinchStartDistance * _pinchStartZoom;
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Fingers that are still down will never report their end.
        _fingers.Clear();
        _pinchStartDistance = _pinchStartZoom = NoPinch;
    }

    private int IndexOf(PointerEvent pointer)
    {
        var index = _fingers.Count - 1;
        while (index >= 0 && _fingers[index].Id != pointer.PointerId)
            index--;
        return index;
    }

    private void StartPinch() => (_pinchStartDistance, _pinchStartZoom) = (PinchDistance, Zoom);

    private void PivotUnder(Vector2 point)
    {
        // A point 100 units right of the pivot, at zoom 2 and width 500, adds 100 / 2 / 500 = 0.2
        // / 2 = 0.1 to the pivot.
        var pivot = Content.Pivot + (point - Content.AnchoredPosition) / Zoom / Content.Size;
        SetPivot(Content, Vector2.Clamp(pivot, Vector2.Zero, Vector2.One));
    }

    private readonly record struct HeldFinger(int Id, Vector2 Position);
}
