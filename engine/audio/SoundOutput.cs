using System.Runtime.InteropServices;

namespace Haulworks.Engine;

/// <summary>Where a host fetches what the world sounds like. Until one listens, no sound is made or mixed.</summary>
public sealed class SoundOutput
{
    public const int Channels = 2;

    private const int MostVoices = 48;
    private const float Ceiling = 0.95f;

    /// <summary>
    /// The share of its way back to full volume that the limiter covers each sample: about a tenth of a second.
    /// </summary>
    private const float LimiterRecovery = 1f / 5000f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1f;

    /// <summary>Makes this the output of the current world's sources, also of the loops that run already.</summary>
    public void Listen()
    {
        SoundSystem.Current.Output = this;
        foreach (var source in Scene.FindAll<SoundSource>())
        {
            if (source.Loop && source.IsPlaying)
                source.Play();
        }
    }

    /// <summary>
    /// Fills a buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>. Any thread may call it.
    /// </summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(frames);
            _voices.RemoveAll(static voice => voice.IsOver);
            Limit(frames);
        }
    }

    /// <summary>Starts mixing a voice. In a din one more short sound would not be heard, and is turned away.</summary>
    internal bool TryAdd(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count >= MostVoices && !voice.Loops)
                return false;

            _voices.Add(voice);
            return true;
        }
    }

    /// <summary>
    /// Turns the whole mix down the moment it would clip and slowly up again, which distorts far less than cutting peaks.
    /// </summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain += (1f - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            frame *= _limiterGain;
        }
    }
}
