using System.Collections.Concurrent;

namespace Haulworks.Engine;

/// <summary>
/// A sound in one channel. Its samples are made when they are first needed, so a silent run never pays for them; a host that
/// plays sound makes them ahead with <see cref="MakeAllSamples"/>.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 48_000;

    // Clips are made once for the whole process, as the content's sounds are.
    private static readonly ConcurrentQueue<SoundClip> Unmade = new();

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
        Unmade.Enqueue(this);
    }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    public ReadOnlyMemory<float> Samples => _samples.Value;

    /// <summary>
    /// Makes the samples of every clip there is so far, which may take a while, so that none is made in the middle of a
    /// frame when it is first played. Any thread may call it: a clip asked for meanwhile waits only for itself.
    /// </summary>
    public static void MakeAllSamples()
    {
        while (Unmade.TryDequeue(out var clip))
        {
            try
            {
                _ = clip._samples.Value;
            }
            catch (Exception)
            {
                // The clip keeps its failure, and reports it where it is played, as it would have without this.
            }
        }
    }
}
