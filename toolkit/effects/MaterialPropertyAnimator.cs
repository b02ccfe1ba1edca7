namespace Orlusk.Tech;

/// <summary>Fades one named float of a material, or of the image on its object. It is enabled only while it fades.</summary>
public sealed class MaterialPropertyAnimator : Component
{
    [Authored] internal float _fadeSpeed = 1f;
    [Authored] internal string _propertyName = "";
    [Authored] internal Material? _material;
    private Image? _image;
    private float _targetFloat;

    public void FadeFloat(float target)
    {
        _targetFloat = target;
        Enabled = true;
    }

    protected override void OnWake()
    {
        _image = Find<Image>();
        _material = _image?.TakeOwnMaterial() ?? _material;
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        var current = _material?.GetFloat(_propertyName) ?? _targetFloat;
        var value = MathKit.MoveTowards(current, _targetFloat, _fadeSpeed * Clock.DeltaTime);
        if (_image is not null)
            _image.SetFloat(_propertyName, value);
        else
            _material?.SetFloat(_propertyName, value);

        Enabled = value != _targetFloat;
    }
}
