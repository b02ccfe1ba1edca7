/*
 * Plays the embedded square on a texture and checks the order of its events, what clicks do, and
 * how it ends. StartWithTwoVideos gives a world with two videos downloaded, and Show starts the
 * square and collects its events and its hide callback in one list. Tests then run frames, or set
 * FrameSeconds to 0 to hold time still while downloads or page openings catch up.
 */
namespace Haulworks.Tests;

public sealed class EmbeddedSquareTests
{
    private const float LongerThanAnyVideo = 4f;

    private readonly Texture _texture = new(64, 64);

    [Fact]
    public void The_square_plays_its_queue_round_and_round_with_one_impression_for_each_video()
    {
        using var world = StartWithTwoVideos();
        var (square, events) = Show();
        // A copy is needed, because the video goes on painting into the same texture.
        var firstPicture = _texture.Pixels.ToArray();
        world.Run(0.5f);
        Assert.NotEqual(firstPicture, _texture.Pixels.ToArray());

        // Time stands still until the third video is there, however slow the machine.
        world.FrameSeconds = 0f;
        world.AwaitFile("minnowbay/video.gif");
        world.FrameSeconds = 1f / 60f;
        world.RunUntil(() => events.Count == 4);
        square.Hide();
        // Two of the four impressions go to cometcaboose and one to minnowbay. The last goes to
        // the event address, so both kinds are added up.
        world.AwaitBackground(() =>
            Requests.Count(request => request.Path.EndsWith("impression", StringComparison.Ordinal)) + Count("/api/event") == 4);

        Assert.Equal(["shown", "shown", "shown", "shown", "element hidden", "hidden"], events);
        Assert.Equal((2, 1), (Count("/cometcaboose/impression"), Count("/minnowbay/impression")));
        Assert.Equal("default", (string?)BodyOf("/api/event")["placement_name"]);
        // Once hidden, the square refuses to advance, whereas before its first Show the same call
        // is ignored.
        Assert.Throws<InvalidOperationException>(square.Next);
    }

    [Theory]
    [InlineData(true, "shown")]
    [InlineData(false, "shown, element hidden, hidden")]
    public void In_manual_mode_the_video_loops_or_the_square_hides(bool loops, string expected)
    {
        using var world = StartWithTwoVideos();
        // The mode is set before Show, so it already holds for the first video.
        var (_, events) = Show(square => (square.AutoDisplayNextCreation, square.LoopCreationInManualMode) = (false, loops));

        world.Run(LongerThanAnyVideo);

        Assert.Equal(expected, string.Join(", ", events));
        Assert.Equal(loops, Scene.FindAll<VideoPlayer>().Any(player => player.IsPlaying));
    }

    [Theory]
    [InlineData(EmbeddedSquareBehaviourOnClick.DoNothing, "shown, clicked")]
    [InlineData(EmbeddedSquareBehaviourOnClick.ShowNextVideo, "shown, clicked, shown")]
    [InlineData(EmbeddedSquareBehaviourOnClick.Hide, "shown, clicked, element hidden, hidden")]
    public void A_double_click_opens_one_page_and_does_what_is_configured(EmbeddedSquareBehaviourOnClick then, string expected)
    {
        using var world = StartWithTwoVideos(then);
        var (square, events) = Show();
        // Time stands still, so both clicks fall into the same moment of the video and it cannot
        // end by itself.
        world.FrameSeconds = 0f;

        square.Click();
        // After a click that hides the square there is nothing left to click.
        if (then != EmbeddedSquareBehaviourOnClick.Hide)
            square.Click();
        world.AwaitBackground(() => world.Opened.Count > 0);

        Assert.Equal(expected, string.Join(", ", events));
        Assert.EndsWith("cometcaboose/store.html", Assert.Single(world.Opened).AbsoluteUri);
    }

    [Fact]
    public void Before_it_is_shown_the_square_ignores_being_hidden_or_advanced_and_any_thread_may_show_it()
    {
        using var world = StartWithTwoVideos();
        var square = Service.GetAd<EmbeddedSquare>()!;
        var (events, host) = (Watch(square), new SceneObject("Host"));

        // None of these calls may raise an event or keep the square from being shown afterwards.
        square.Hide();
        square.Destroy();
        square.Next();
        // The Show without arguments is reached through the interface, and throws because a square
        // needs a texture to play on.
        Assert.Throws<NotSupportedException>(((IAd)square).Show);
        Assert.Throws<ArgumentNullException>("targetTexture", () => square.Show(null, host, _ => { }));
        var worker = new Thread(() => square.Show(_texture, host, _ => { }));
        worker.Start();
        worker.Join();
        // The worker has finished, yet nothing has happened: the showing is left for the world's
        // next frame.
        Assert.Empty(events);

        world.Step();
        Assert.Equal(["shown"], events);
    }

    [Fact]
    public void A_video_that_cannot_be_played_hides_the_square()
    {
        using var world = StartWithTwoVideos();
        // The kept files are replaced after their download, so the square still counts as
        // available. They start like a GIF but hold no picture, hence "shown" comes before the
        // square hides.
        foreach (var video in Directory.GetFiles(world.DataFolder, "*.gif", SearchOption.AllDirectories))
            File.WriteAllText(video, "GIF89a and nothing more");

        var (_, events) = Show();
        world.Run(1f);

        Assert.Equal(["shown", "element hidden", "hidden"], events);
    }

    private static TestPublisher StartWithTwoVideos(EmbeddedSquareBehaviourOnClick onClick = default)
    {
        var world = StartReady(config => config["CrossPromo"]!["embeddedSquareConfiguration"] =
            new System.Text.Json.Nodes.JsonObject { ["behaviourOnClick"] = (int)onClick });
        // Tests that count on a third video have to wait for it themselves.
        world.AwaitFile("plumkinpop/video.gif");
        return world;
    }

    private (EmbeddedSquare Square, List<string> Events) Show(Action<EmbeddedSquare>? setUp = null)
    {
        var square = Service.GetAd<EmbeddedSquare>()!;
        // Watching starts before Show so that the first event is not missed. The callback writes
        // to the same list, which lets tests check that it comes before "hidden".
        var events = Watch(square);
        setUp?.Invoke(square);
        square.Show(_texture, new SceneObject("Host"), _ => events.Add("element hidden"));
        return (square, events);
    }
}
