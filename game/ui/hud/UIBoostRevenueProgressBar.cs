/*
 * Shows a countdown for the boost on the current map. OnFrame polls the time left in whole seconds
 * and rewrites the bar and texts when that number changes, while the bar's colour pulses for as
 * long as the group is visible. Reveal fades the group in and out, and RebuildSeparators divides
 * the bar into equal parts.
 */
namespace Haulworks.Game;

/// <summary>Shows the strength and the time left of the income boost while one runs.</summary>
public sealed class UIBoostRevenueProgressBar : Component
{
    public static readonly Color ProgressBarColor1 = new(1f, 0.62f, 0.02f, 1f);
    public static readonly Color ProgressBarColor2 = new(1f, 1f, 0.3f, 1f);

    private const float PulseLength = 0.5f;
    private const float RevealDuration = 0.2f;
    private const float PunchStrength = 0.2f;

    [Authored] internal Label _valueText = null!;
    [Authored] internal Label _timeText = null!;
    [Authored] internal Image _bar = null!;
    [Authored] internal UIRect _separatorTemplate = null!;
    [Authored] internal int _separatorCount = 2;

    private readonly List<UIRect> _separators = [];
    private FadeGroup _group = null!;
    /// <summary>
    /// Differs from 0, so the first frame without a boost still reaches Reveal and hides the group.
    /// </summary>
    private int _shownValue = -1;

    public float MaxValue => BoostRevenueInteractable.MaxBoostDuration;

    protected override void OnWake() => _group = Get<FadeGroup>();

    protected override void OnFrame()
    {
        if (_group.Alpha > 0f)
            _bar.Color = Color.Lerp(ProgressBarColor1, ProgressBarColor2, MathKit.PingPong(Clock.Time, PulseLength));

        // Rounded up, so the last 0.2 seconds still count as 1, and 0 means that no boost is left.
        var seconds = Map.HasCurrent ? (int)MathF.Ceiling(Map.Current.BoostRevenueTimeLeft) : 0;
        if (seconds == _shownValue)
            return;

        _shownValue = seconds;
        Reveal(seconds > 0);
        if (seconds <= 0)
            return;

        RebuildSeparators();
        _bar.FillAmount = seconds / MaxValue;
        _valueText.Text = $"+{UIText.BonusPercent(BoostRevenueInteractable.BonusRate)}%";
        var (minutes, rest) = Math.DivRem(seconds, Seconds.PerMinute);
        _timeText.Text = $"{UIText.Monospaced($"{minutes}")}:{UIText.Monospaced($"{rest:00}")}";
    }

    private void Reveal(bool isShown)
    {
        // Compares two booleans: nothing happens when the group is already on the wanted side of
        // half alpha.
        if (_group.Alpha >= 0.5f == isShown)
            return;

        var alpha = isShown ? 1f : 0f;
        if (Clock.Time <= 0f)
        {
            _group.Alpha = alpha;
            return;
        }

        _group.TweenFade(alpha, RevealDuration);
        Transform.TweenPunchScale(PunchStrength, RevealDuration);
    }

    private void RebuildSeparators()
    {
        if (_separators.Count == _separatorCount)
            return;

        foreach (var separator in _separators)
            separator.SceneObject.Destroy();
        _separators.Clear();

        // The template is on while it is copied, so that the copies are on too, and off again
        // afterwards.
        _separatorTemplate.SceneObject.SetActive(true);
        for (var i = 0; i < _separatorCount; i++)
        {
            var separator = Template.Copy(_separatorTemplate, _separatorTemplate.Transform.Parent);
            // Spaces the lines evenly and leaves the ends free: two separators stand at 1/3 and
            // 2/3.
            var x = (i + 1f) / (_separatorCount + 1);
            separator.AnchorMin = separator.AnchorMin.X(x);
            separator.AnchorMax = separator.AnchorMax.X(x);
            _separators.Add(separator);
        }

        _separatorTemplate.SceneObject.SetActive(false);
    }
}
