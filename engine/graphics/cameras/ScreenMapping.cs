namespace Haulworks.Engine;

/// <summary>
/// How a camera, as it stands when this is taken, maps points of the world to pixels of the screen: worked out once for
/// many points, such as the corners of everything a panel draws.
/// </summary>
public readonly struct ScreenMapping
{
    private readonly Matrix4x4 _view;

    /// <summary>Half the view's size at a distance of 1, or everywhere for an orthographic one.</summary>
    private readonly Vector2 _halfSize;

    private readonly Vector2 _pixels;
    private readonly bool _isOrthographic;
    private readonly bool _isFlat;

    internal ScreenMapping(in Matrix4x4 view, Vector2 halfSize, bool isOrthographic, Vector2 pixels) =>
        (_view, _halfSize, _isOrthographic, _pixels) = (view, halfSize, isOrthographic, pixels);

    private ScreenMapping(bool isFlat) => _isFlat = isFlat;

    /// <summary>For what lies on the screen already, whose world positions are its pixels.</summary>
    public static ScreenMapping Flat { get; } = new(isFlat: true);

    /// <summary>Where a point of the world lands, in pixels from the bottom left; z is its distance ahead of the camera.</summary>
    public Vector3 ToScreen(Vector3 world) => _isFlat ? world : ToViewport(world) * new Vector3(_pixels, 1f);

    /// <summary>Where a point of the world lands, from 0 to 1 across the view; z is its distance ahead of the camera.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, _view);
        var halfSize = _isOrthographic ? _halfSize : local.Z * _halfSize;
        return new Vector3(local.AsVector2() / (2f * halfSize) + new Vector2(0.5f), local.Z);
    }
}
