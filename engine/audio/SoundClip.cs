namespace Haulworks.Engine;

/// <summary>
/// A sound in one channel. Its samples are made when they are first needed, so a silent run never pays for them.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> _samples;

    /// <param name="length">Seconds.</param>
    /// <param name="fill">Writes the sound, between -1 and 1, into silence of that length.</param>
    public SoundClip(float length, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Length = length;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Math.Max((int)(length * SampleRate), 1)];
            fill(samples);
            return samples;
        });
    }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    public ReadOnlyMemory<float> Samples => _samples.Value;
}
