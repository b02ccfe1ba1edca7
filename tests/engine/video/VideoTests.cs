/*
 * Plays a tiny animation onto a texture and checks its pixels, then gives the player broken data.
 * A test saves bytes in the world's folder and sets the path as Url, or decodes them itself and
 * calls Play. Field initialisers run in the order written, so the world exists before the player's
 * scene object is made.
 */
namespace Haulworks.Tests;

public sealed class VideoTests : IDisposable
{
    // Two by four pixels, a tenth of a second a frame: interlaced; see-through, then undone; cleared afterwards; plain.
    private static readonly byte[] Gif = Convert.FromHexString(
        "47494638396102000400810000FF000000FF000000FFFFFFFF"
        + "21F904040A0000002C00000000020004004002040424115600"
        + "21F9040D0A0000002C00000000020002000002031C300500"
        + "21F904080A0000002C01000300010001000002025C0100"
        + "21F904040A0000002C00000000010001000002025401003B");

    /// <summary>
    /// Slightly more than one picture's tenth of a second, so a step moves on by one picture
    /// despite rounding.
    /// </summary>
    private readonly TestWorld _world = new() { FrameSeconds = 0.101f };
    private readonly VideoPlayer _player = new SceneObject("Screen").Add<VideoPlayer>();
    private readonly Texture _texture = new(2, 4);

    public VideoTests() => _player.TargetTexture = _texture;

    /// <summary>The rows from the top down, with a letter for each pixel.</summary>
    private string Picture =>
        string.Join(' ', Enumerable.Range(1, 4).Select(row => $"{LetterAt(0, 4 - row)}{LetterAt(1, 4 - row)}"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_video_plays_on_real_time_and_starts_again_when_its_end_handler_sets_the_same_address()
    {
        var path = Save(Gif);
        var pictures = new List<string>();
        Clock.TimeScale = 0f;
        _player.LoopPointReached += () => _player.Url = path;

        // The picture is read before the first step, so setting Url has to show the first one at
        // once. The fifth equals the first because the end handler has started the video again.
        for (_player.Url = path; pictures.Count < 5; _world.Step())
            pictures.Add(Picture);

        Assert.Equal(["rr gg bb rr", "wr gw bb rr", "rr gg bb rw", "br gg bb r.", "rr gg bb rr"], pictures);
    }

    [Fact]
    public void A_file_that_is_cut_short_fails_in_the_next_frame_and_no_damage_makes_the_player_throw()
    {
        var failures = 0;
        _player.Failed += () => failures++;
        _player.Url = Save(Gif[..^1]);
        // Setting Url does not report the failure itself; it comes with the steps below, and once
        // over two of them.
        Assert.Equal(0, failures);
        _world.Step(2);
        Assert.Equal(1, failures);

        // The fixed seed repeats the same damage in each run. An attempt overwrites one byte, and
        // where Decode returns null the player is stepped on with what it had.
        var chance = new Random(1);
        for (var attempt = 0; attempt < 500; attempt++)
        {
            var damaged = Gif.ToArray();
            damaged[chance.Next(damaged.Length)] = (byte)chance.Next();
            if (VideoClip.Decode(damaged) is { } clip)
                _player.Play(clip);

            _world.Step(4);
        }
    }

    /// <summary>
    /// The order of the patterns matters: a clear pixel is caught first whatever its colour, and
    /// white has to come before red and green, whose patterns it also fits.
    /// </summary>
    private char LetterAt(int x, int y) => _texture.GetPixel(x, y) switch
    {
        { A: 0f } => '.',
        { R: 1f, G: 1f } => 'w',
        { R: 1f } => 'r',
        { G: 1f } => 'g',
        _ => 'b',
    };

    private string Save(byte[] bytes)
    {
        var path = Path.Combine(_world.DataFolder, "video");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
