namespace Haulworks.Content;

/// <summary>
/// Makes a clip out of tones and bands of noise laid on a timeline. Times are in seconds, frequencies in hertz.
/// </summary>
internal sealed class Synth
{
    private const float SecondsPerSample = 1f / SoundClip.SampleRate;

    /// <summary>Loudness and pitch are worked out once for this many samples, which makes a clip several times cheaper.</summary>
    private const int ControlInterval = 32;

    private readonly List<(float Start, float Length, Layer Write)> _layers = [];

    private delegate void Layer(Span<float> samples);

    /// <summary>A tone, which slides to <paramref name="glideTo"/> if that is given.</summary>
    public Synth Tone(
        float start, float length, float frequency, Timbre timbre,
        float gain = 1f, float? glideTo = null, Envelope envelope = default)
    {
        foreach (var (ratio, share, fade) in timbre.Partials)
        {
            var sweep = new Sweep(length, frequency * ratio, (glideTo ?? frequency) * ratio, gain * share, envelope, fade);
            _layers.Add((start, length, samples => WriteSine(samples, sweep)));
        }

        return this;
    }

    /// <summary>Notes one after another, each ringing on under the next.</summary>
    public Synth Tune(float start, float step, float length, Timbre timbre, ReadOnlySpan<float> notes, float gain = 1f)
    {
        for (var i = 0; i < notes.Length; i++)
            Tone(start + i * step, length, notes[i], timbre, gain);
        return this;
    }

    /// <summary>Noise around a frequency, which slides to <paramref name="glideTo"/> if that is given.</summary>
    public Synth Noise(
        float start, float length, float frequency, float gain = 1f, float? glideTo = null, Envelope envelope = default)
    {
        var sweep = new Sweep(length, frequency, glideTo ?? frequency, gain, envelope, Fade: 1f);
        var seed = _layers.Count + (int)frequency;
        _layers.Add((start, length, samples => WriteNoise(samples, sweep, new Random(seed))));
        return this;
    }

    /// <summary>Lays down a figure several times, handing it the start of each.</summary>
    public Synth Repeat(int count, float interval, Action<Synth, float> figure)
    {
        for (var i = 0; i < count; i++)
            figure(this, i * interval);
        return this;
    }

    /// <summary>The clip, with its loudest sample at <paramref name="peak"/>.</summary>
    public SoundClip ToClip(float peak) => ToLoop(_layers.Max(layer => layer.Start + layer.Length), peak);

    /// <summary>A clip in which whatever runs past the end comes in at the start. Steady tones need whole cycles in it.</summary>
    public SoundClip ToLoop(float length, float peak) => new(length, samples => Render(samples, peak));

    private static void WriteSine(Span<float> samples, Sweep sweep)
    {
        double phase = 0;
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            var (step, gain) = sweep.At(start);
            var gainStep = (sweep.At(start + ControlInterval).Gain - gain) / ControlInterval;

            // Turning a point around a circle gives the sine for a few multiplications a sample.
            Complex point = Complex.FromPolarCoordinates(1, phase), turn = Complex.FromPolarCoordinates(1, step);
            for (var i = start; i < Math.Min(start + ControlInterval, samples.Length); i++, gain += gainStep, point *= turn)
                samples[i] = (float)point.Imaginary * gain;
            phase += step * ControlInterval;
        }
    }

    /// <summary>White noise through a resonant band-pass, then a low-pass that takes the hiss off it.</summary>
    private static void WriteNoise(Span<float> samples, Sweep sweep, Random random)
    {
        const float Damping = 0.8f;

        float low = 0f, band = 0f, smoothed = 0f, tuning = 0f, gain = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0)
            {
                (tuning, gain) = sweep.At(i);

                // A low band is narrow, and lets less of the noise through.
                gain /= MathF.Sqrt(tuning);
            }

            low += tuning * band;
            band += tuning * (random.NextSingle() * 2f - 1f - low - Damping * band);
            smoothed += (band - smoothed) * MathF.Min(2f * tuning, 1f);
            samples[i] = smoothed * gain;
        }
    }

    private void Render(float[] samples, float peak)
    {
        var scratch = new float[(int)(_layers.Max(layer => layer.Length) * SoundClip.SampleRate)];
        foreach (var (start, length, write) in _layers)
        {
            var layer = scratch.AsSpan(0, (int)(length * SoundClip.SampleRate));
            write(layer);
            for (int i = 0, first = (int)(start * SoundClip.SampleRate); i < layer.Length; i++)
                samples[(first + i) % samples.Length] += layer[i];
        }

        var scale = peak / MathF.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
    }

    private readonly record struct Sweep(float Length, float From, float To, float Gain, Envelope Envelope, float Fade)
    {
        /// <summary>The frequency, in radians a sample, and the loudness at a sample.</summary>
        public (float Step, float Gain) At(int sample)
        {
            var progress = sample * SecondsPerSample / Length;
            var frequency = From * MathF.Pow(To / From, progress);
            return (frequency * MathF.Tau * SecondsPerSample, Gain * Envelope.At(progress, Length, Fade));
        }
    }
}
