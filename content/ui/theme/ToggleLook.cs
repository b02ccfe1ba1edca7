namespace Haulworks.Content;

/// <summary>Shows a toggle's value by the colour of its back and, for a switch, the side that its knob is on.</summary>
public sealed class ToggleLook : Component, IControlLook
{
    private const float SlideSeconds = 0.12f;

    [Authored] internal Image _back = null!;
    [Authored] internal Color _onColor;
    [Authored] internal Color _offColor;
    [Authored] internal UIRect? _knob;
    [Authored] internal float _knobTravel;

    private bool _slides;

    public void Show(Control control)
    {
        var isOn = ((Toggle)control).IsOn;
        _back.Color = !control.Interactable ? Theme.Unavailable : isOn ? _onColor : _offColor;
        if (_knob is null)
            return;

        var place = new Vector2(isOn ? _knobTravel : -_knobTravel, 0f);
        Tween.KillAll(_knob);
        if (_slides)
            _knob.TweenAnchoredPosition(place, SlideSeconds).Unscaled();
        else
            _knob.AnchoredPosition = place;

        _slides = false;
    }

    public void OnUsed(Control control)
    {
        // Only the player's own flick is worth watching; a value set while a screen opens is simply there.
        _slides = true;

        // A clip played once is dropped while the game is muted, and this may be the switch that ends the silence.
        var source = SceneObject.GetOrAdd<SoundSource>();
        source.Clip = Sounds.Toggle;
        source.Play();
    }
}
