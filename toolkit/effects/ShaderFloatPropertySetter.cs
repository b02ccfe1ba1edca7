namespace Orlusk.Tech;

/// <summary>Hands a value, which a clip can drive, to one named float of a renderer or an image every frame.</summary>
public sealed class ShaderFloatPropertySetter : Component
{
    [Authored] internal Renderer? _renderer;
    [Authored] internal Image? _image;
    [Authored] internal string _key = "";
    [Authored] internal float _value;

    protected override void OnWake()
    {
        _image?.TakeOwnMaterial();
        if (_key.Length == 0)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (_renderer is not null)
            _renderer.SetFloat(_key, _value);
        else
            _image?.SetFloat(_key, _value);
    }
}
