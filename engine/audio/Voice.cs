namespace Haulworks.Engine;

/// <summary>One playing of a clip. The main thread steers it while the host's sound thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, bool loops, float delay)
{
    /// <summary>The share of the way to a new loudness covered each sample: a few milliseconds, so that nothing clicks.</summary>
    private const float GainEasing = 1f / 200f;

    private const float Inaudible = 1e-4f;
    private const float LowestPitch = 0.05f;

    private readonly ReadOnlyMemory<float> _samples = clip.Samples;
    private int _framesToWait = (int)(delay * SoundClip.SampleRate);
    private double _position;
    private Vector2? _gain;
    private volatile float _leftTarget;
    private volatile float _rightTarget;
    private volatile float _pitch = 1f;
    private volatile bool _isStopping;

    public bool Loops => loops;

    public bool IsOver { get; private set; }

    public void Steer(float volume, float pan, float pitch)
    {
        _leftTarget = volume * Math.Clamp(1f - pan, 0f, 1f);
        _rightTarget = volume * Math.Clamp(1f + pan, 0f, 1f);
        _pitch = pitch > LowestPitch ? pitch : LowestPitch;
    }

    public void Stop() => _isStopping = true;

    public void AddTo(Span<Vector2> frames)
    {
        var waited = Math.Clamp(_framesToWait, 0, frames.Length);
        _framesToWait -= waited;

        var isStopping = _isStopping;
        var target = isStopping ? Vector2.Zero : new Vector2(_leftTarget, _rightTarget);
        var gain = _gain ?? target;
        if (target == Vector2.Zero && gain.X + gain.Y < Inaudible)
        {
            (_gain, IsOver) = (Vector2.Zero, isStopping || !MoveOn((double)_pitch * (frames.Length - waited)));
            return;
        }

        var pitch = _pitch;
        ReadOnlySpan<float> samples = _samples.Span;
        for (var i = waited; i < frames.Length && !IsOver; i++)
        {
            gain += (target - gain) * GainEasing;
            frames[i] += gain * Read(samples);
            IsOver = !MoveOn(pitch);
        }

        _gain = gain;
    }

    private float Read(ReadOnlySpan<float> samples)
    {
        var index = (int)_position;
        var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
        return float.Lerp(samples[index], next, (float)(_position - index));
    }

    /// <summary>Moves through the clip, and tells whether any of it is left.</summary>
    private bool MoveOn(double samples)
    {
        _position += samples;
        if (_position < _samples.Length)
            return true;

        _position %= _samples.Length;
        return loops;
    }
}
