using System.Globalization;

namespace Orlusk.Tech;

/// <summary>Makes the label on its object count from the number it shows to a new one.</summary>
public sealed class NumberTransition : Component
{
    private float _number;
    private Label _text = null!;

    /// <summary>Progress, from 0 to 1, by the seconds since the change. Its last key ends the transition.</summary>
    [field: Authored]
    public Curve Speed { get; set; } = Curve.Linear((0f, 0f), (1f, 1f));

    public void Change(float value)
    {
        StopAllRoutines();
        StartRoutine(CountTo(value));
    }

    protected override void OnWake() => _text = Get<Label>();

    protected override void OnEnable() =>
        _number = float.TryParse(_text.Text, CultureInfo.CurrentCulture, out var shown) ? shown : 0f;

    private IEnumerator<Wait> CountTo(float value)
    {
        var start = _number;
        var startTime = Clock.Time;
        float elapsed;
        do
        {
            elapsed = Clock.Time - startTime;
            _number = start + (value - start) * MathKit.Clamp01(Speed.Evaluate(elapsed));
            _text.Text = _number.ToString("N0", CultureInfo.CurrentCulture);
            yield return Wait.NextFrame;
        }
        while (elapsed < Speed.Duration);
    }
}
