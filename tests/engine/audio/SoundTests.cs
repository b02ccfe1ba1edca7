/*
 * Checks how sources are mixed by recording the output into arrays and reading samples. The usual
 * clip holds a constant 0.5, so a sample shows directly which gains were applied. World time and
 * recorded time are separate: Run and Step move the world, while Record asks the output for the
 * next stretch of sound.
 */
namespace Haulworks.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly SoundClip Hum = new(0.1f, samples => Array.Fill(samples, 0.5f));

    private readonly TestWorld _world = new();
    private readonly SoundOutput _output = new();
    private readonly SoundSource _source = new SceneObject("Radio").Add<SoundSource>(source => source.Clip = Hum);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_a_listener_a_source_plays_but_no_samples_are_made()
    {
        // Rendering this clip fails the test, so IsPlaying has to follow from its length and the
        // world's time alone.
        _source.Clip = new SoundClip(0.5f, _ => Assert.Fail("The clip was rendered."));
        _source.Play();
        _source.PlayOnce(_source.Clip);
        Assert.True(_source.IsPlaying);

        _world.Run(0.6f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Delay_pitch_and_pan_place_a_clip_in_the_mix()
    {
        _output.Listen();
        (_source.Pitch, _source.Pan) = (2f, 1f);
        _source.Play(delay: 0.125f);

        var (left, right) = Record(0.3f);

        Assert.All(left, sample => Assert.Equal(0f, sample));
        // The delay of 0.125 s is an eighth of a second of silence. At double pitch the 0.1 s clip
        // lasts 0.05 s, a twentieth of a second.
        Assert.Equal(SoundClip.SampleRate / 8, Array.IndexOf(right, 0.5f));
        Assert.Equal(SoundClip.SampleRate / 20, right.Count(sample => sample != 0f));
    }

    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(-20f, 0.025f)]
    [InlineData(-80f, 0f)]
    public void The_master_level_reaches_a_loop_that_was_already_running(float decibels, float expected)
    {
        (_source.Loop, _source.Volume, _source.Group) = (true, 0.5f, Mixer.Main.AddGroup("Machines"));
        _source.Play();
        _output.Listen();
        Record(0.15f);

        Mixer.Main.SetLevel("Master", decibels);
        _world.Step();

        // 0.5 from the clip times 0.5 volume is 0.25, and -20 dB is a tenth of that. Reading the
        // last sample gives a gradual change time to settle.
        Assert.Equal(expected, Record(0.15f).Left[^1], 0.0001f);
    }

    [Fact]
    public void A_din_never_clips()
    {
        _output.Listen();
        for (var i = 0; i < 100; i++)
            _source.PlayOnce(Hum, volumeScale: 3f);

        // Unlimited, the sum would be 100 * 0.5 * 3 = 150.
        Assert.InRange(Record(0.2f).Left.Max(), 0.9f, 1f);
    }

    [Fact]
    public void Deactivating_a_source_ends_its_loop_without_a_click_and_lets_single_sounds_ring_out()
    {
        _output.Listen();
        _source.Loop = true;
        _source.Play();
        Record(0.01f);
        _source.PlayOnce(Hum, volumeScale: 0.2f);

        _source.SceneObject.SetActive(false);
        var left = Record(0.2f).Left;

        // At first both sound, 0.5 + 0.5 * 0.2 = 0.6. After 0.05 s the loop has faded and the
        // single sound's 0.1 is left, until it ends too.
        Assert.Equal(0.6f, left[0], 0.01f);
        Assert.Equal(0.1f, left[SoundClip.SampleRate / 20], 0.001f);
        Assert.Equal(0f, left[^1], 0.0001f);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(15f, 0f)]
    public void A_source_with_a_range_is_heard_by_its_distance_from_where_the_camera_looks(float x, float expected)
    {
        // From 40 up and 40 back, at 45 degrees down, the camera looks at the origin. It stands
        // about 57 away itself, so measuring from the camera would silence both cases.
        var eye = new SceneObject("Camera").Add<Camera>().Transform;
        (eye.Position, eye.Rotation) = (new Vector3(0f, 40f, -40f), Rotation.Euler(45f, 0f, 0f));
        (_source.Range, _source.Transform.Position) = (14f, new Vector3(x, 0f, 0f));
        _output.Listen();

        _source.PlayOnce(Hum);

        Assert.Equal(expected, Record(0.01f).Left[0]);
    }

    private (float[] Left, float[] Right) Record(float seconds)
    {
        var mix = new float[(int)(seconds * SoundClip.SampleRate) * SoundOutput.Channels];
        _output.Mix(mix);
        // Samples alternate left and right, so this split holds for two channels.
        return ([.. mix.Where((_, i) => i % 2 == 0)], [.. mix.Where((_, i) => i % 2 == 1)]);
    }
}
