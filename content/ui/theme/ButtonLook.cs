namespace Haulworks.Content;

/// <summary>Makes a control a key that sinks under the finger, clicks, and turns grey while it cannot be used.</summary>
public sealed class ButtonLook : Component, IControlLook
{
    private const float PressedScale = 0.94f;

    /// <summary>None for a control that is a picture, which shrinks instead of sinking.</summary>
    [Authored] internal Image? _key;
    [Authored] internal UIRect _face = null!;
    [Authored] internal SoundClip _click = Sounds.Button;
    [Authored] private Color _color;

    private bool _isSunk;

    /// <summary>The key's colour while it can be used.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            Dye(Get<Control>());
        }
    }

    public void Show(Control control)
    {
        Dye(control);
        if (_isSunk == control.IsPressed)
            return;

        _isSunk = control.IsPressed;
        if (_key is null)
        {
            _face.Transform.LocalScale *= _isSunk ? PressedScale : 1f / PressedScale;
            return;
        }

        _key.Sprite = _isSunk ? Surfaces.PressedKey : Surfaces.Key;
        _face.AnchoredPosition += new Vector2(0f, _isSunk ? -Surfaces.KeyTravel : Surfaces.KeyTravel);
    }

    public void OnUsed(Control control) => Play(_click);

    public void OnRefused(Control control) => Play(Sounds.Refuse);

    private void Play(SoundClip clip) => SceneObject.GetOrAdd<SoundSource>().PlayOnce(clip);

    private void Dye(Control control) => _key?.Color = control.Interactable ? _color : Theme.Unavailable;
}
