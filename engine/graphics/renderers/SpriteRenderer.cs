namespace Haulworks.Engine;

/// <summary>Shows a sprite in its object's xy plane, facing -z. Pitch the object by 90 degrees to lay it on the ground.</summary>
public sealed class SpriteRenderer : SurfaceRenderer
{
    [Authored] private Sprite? _sprite;
    [Authored] private Vector2? _size;
    [Authored] private bool _flipX;
    [Authored] private bool _flipY;

    private Mesh? _slicedMesh;
    private bool _isSlicedMeshCurrent;

    public Sprite? Sprite
    {
        get => _sprite;
        set => Change(ref _sprite, value);
    }

    /// <summary>The same as the tint.</summary>
    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    /// <summary>The size in local units: the sprite's own until it is set. A sprite's border does not stretch.</summary>
    public Vector2 Size
    {
        get => _size ?? _sprite?.Size ?? Vector2.Zero;
        set => Change(ref _size, value);
    }

    public bool FlipX
    {
        get => _flipX;
        set => Change(ref _flipX, value);
    }

    public bool FlipY
    {
        get => _flipY;
        set => Change(ref _flipY, value);
    }

    internal override Mesh? Surface
    {
        get
        {
            if (_sprite is null || !IsSliced)
                return _sprite?.Mesh;

            if (!_isSlicedMeshCurrent)
                _slicedMesh = _sprite.BuildMesh(_slicedMesh ?? new Mesh(), Size);
            _isSlicedMeshCurrent = true;
            return _slicedMesh;
        }
    }

    internal override Texture? SurfaceTexture => _sprite?.Texture;

    protected override Material DefaultMaterial => Material.Flat;

    private bool IsSliced => _size is not null && _sprite is not null && _sprite.Border != default;

    internal override Matrix4x4 Adjust(in Matrix4x4 placement)
    {
        // Stretching the shared quad, rather than building one of the right size, keeps the copies in one draw call.
        var scale = _sprite is null || IsSliced ? Vector2.One : Size / _sprite.Size;
        return Matrix4x4.CreateScale(_flipX ? -scale.X : scale.X, _flipY ? -scale.Y : scale.Y, 1f) * placement;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isSlicedMeshCurrent = false;
        SurfaceChanged();
    }
}
