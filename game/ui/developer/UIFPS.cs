/*
 * Averages the frame rate over UpdateInterval and writes it to a label, coloured by how good it
 * is. OnFrame adds up one rate per frame until _timeLeft runs out, then shows the mean and resets
 * the three running values. Outside development builds OnFirstFrame switches the object off.
 */
using System.Globalization;

namespace Haulworks.Game;

/// <summary>The frame-rate counter of development builds.</summary>
public sealed class UIFPS : Component
{
    private const float PoorRate = 10f;
    private const float GoodRate = 30f;

    private Label _label = null!;
    private float _rateSum;
    private int _frameCount;
    private float _timeLeft;

    [field: Authored]
    public float UpdateInterval { get; set; } = 0.5f;

    protected override void OnFirstFrame()
    {
        _label = Get<Label>();
        _timeLeft = UpdateInterval;
        if (!Application.IsDevelopmentBuild)
            SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        _timeLeft -= Clock.DeltaTime;
        _rateSum += Clock.TimeScale / Clock.DeltaTime;
        _frameCount++;
        if (_timeLeft > 0f)
            return;

        // Frames in which time stood still leave no rate to speak of.
        var rate = _rateSum / _frameCount;
        // One infinite or NaN frame spoils the whole sum, so the old text stays and the reset
        // below starts a fresh interval.
        if (float.IsFinite(rate))
        {
            _label.Text = rate.ToString("'FPS: '00", CultureInfo.InvariantCulture);
            _label.Color = rate < PoorRate ? Color.Red : rate < GoodRate ? Color.Yellow : Color.White;
        }

        _rateSum = 0f;
        _frameCount = 0;
        _timeLeft = UpdateInterval;
    }
}
