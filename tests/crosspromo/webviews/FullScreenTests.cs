/*
 * Takes interstitial and rewarded ads through whole showings, and checks the events they raise,
 * the requests they cause and who gets the player's input. Where events matter, Watch is attached
 * before Show, so the record is complete and its order can be compared. FullScreenAdView.Current
 * is shared by the whole process; View and Texts read it and work only while an ad is open. Png
 * and ClaimingHugeSize make unusable creatives for the test of ads that cannot be shown.
 */
namespace Haulworks.Tests;

public sealed class FullScreenTests
{
    private static FullScreenAdView View => FullScreenAdView.Current!;

    [Fact]
    public void An_interstitial_is_counted_once_followed_to_its_store_page_and_succeeded_by_the_next_game()
    {
        using var world = StartReady();
        // The next game's page must not have been fetched yet; it is awaited only after the first
        // ad has closed.
        Assert.Equal(0, Count("/plumkinpop/ad.html"));
        var ad = Service.GetAd<Interstitial>()!;
        var events = Watch(ad);

        ad.Show();
        world.Step(2);
        // An extra impression by hand, on top of the one from the showing. The count of one
        // further down proves that they are not added up.
        ad.Impress();
        // Escape comes too early to close the ad, so its texts must still be there.
        world.PressEscape();
        Assert.Superset(new HashSet<string> { "Test ad", "Comet Caboose" }, Texts());

        world.Run(Overlay.AdSettleSeconds);
        world.Tap(View.FindAllInChildren<Button>().Single(button => button.Name == FullScreenWebView.StoreButtonName));
        world.AwaitBackground(() => events.Contains("clicked") && Count("/cometcaboose/impression") > 0);
        Assert.Equal($"{CrossPromoServer.Current!.Address}cometcaboose/store.html", Assert.Single(world.Opened).AbsoluteUri);

        world.Run(FullScreenAdView.InterstitialSeconds + 0.1f);
        world.PressEscape();
        world.AwaitFile("plumkinpop/ad.html");
        world.AwaitFile("plumkinpop/video.gif");
        world.Step(2);
        Assert.Equal(["shown", "clicked", "hidden"], events);
        // Comet Caboose reports to its own impression address and so sends no display event.
        // Plumkin Pop, shown next, is reported through the event address instead.
        Assert.Equal((1, 0), (Count("/cometcaboose/impression"), Count("/api/event")));

        Service.GetAd<Interstitial>()!.Show();
        world.AwaitBackground(() => Count("/api/event") > 0);
        Assert.Contains("Plumkin Pop", Texts());
        Assert.Equal("interstitial", (string?)BodyOf("/api/event")["placement_name"]);
    }

    /// <summary>
    /// The two times lie on either side of the countdown: closing at 4.8 seconds earns nothing and
    /// closing at 5.1 seconds earns the reward.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "no reward")]
    [InlineData(5.1f, "reward")]
    public void A_rewarded_video_pays_only_after_its_countdown_which_runs_on_real_time(float seconds, string result)
    {
        using var world = StartReady();
        var ad = Service.GetAd<Rewarded>()!;
        var events = Watch(ad);
        // A stopped game clock must not stop the countdown, or the 5.1 second row would end
        // without a reward.
        Clock.TimeScale = 0f;

        ad.Show();
        world.Run(seconds);
        world.Tap(View.CloseButton);
        world.Step(2);
        // The player has already closed the ad, so this call must not add a second "hidden".
        ad.Hide();

        Assert.Equal(["shown", result, "hidden"], events);
        Assert.Equal(result == "reward", ad.GrantReward);
    }

    [Theory]
    [InlineData(AdUnit.Rewarded, "shown, no reward, hidden")]
    [InlineData(AdUnit.Interstitial, "shown, hidden")]
    public void An_ad_that_its_caller_hid_does_not_end_again_when_the_player_closes_it(AdUnit unit, string expected)
    {
        using var world = StartReady();
        var ad = Service.GetAd(unit)!;
        var events = Watch(ad);

        ad.Show();
        world.Step(2);
        ad.Hide();
        // Long enough to outlast the reward countdown, yet the rewarded row still expects "no
        // reward", because time after Hide earns nothing.
        world.Run(6f);
        world.PressEscape();
        world.Step(2);
        // Showing a disposed full-screen ad logs this error and returns, where a banner would
        // throw. The error has to be announced before the call that causes it.
        world.ExpectError("This ad is disposed");
        ad.Show();

        Assert.Equal(expected, string.Join(", ", events));
        Assert.Null(FullScreenAdView.Current);
    }

    [Theory]
    [InlineData(AdUnit.Interstitial, "its caller", false)]
    [InlineData(AdUnit.Interstitial, "the player", false)]
    [InlineData(AdUnit.Rewarded, "the player", true)]
    public void An_ad_is_disposed_around_its_hidden_event_and_ignores_what_the_plug_in_says_after(
        AdUnit unit, string closer, bool isDisposedFirst)
    {
        using var world = StartReady();
        var ad = (FullScreenAd)Service.GetAd(unit)!;
        var events = Watch(ad);
        var disposedWhenHidden = new List<bool>();
        ad.Hidden += () => disposedWhenHidden.Add(ad.IsDestroyed);
        // Hides the ad again from inside its own event, which must not raise the event twice.
        // Handlers run in the order they were added, so the line above notes the state before this
        // call can change it.
        ad.Hidden += ad.Hide;

        ad.Show();
        world.Step(2);
        if (closer == "its caller")
            ad.Hide();
        // The player's steps run in the caller's row too, where the ad has already ended and they
        // must change nothing.
        world.Run(6f);
        world.PressEscape();
        world.Step(2);
        // Late "shown" reports arrive by both routes, whatever the unit, and must not add to the
        // events of an ad that has ended.
        Scene.FindObject(InterstitialCommunication.ObjectName)!.Get<InterstitialCommunication>()!.OnAdShown(ad.Identifier);
        RewardedController.HandleAdEvent(ad.Identifier, "shown", "true");

        // One entry also proves that the handler ran once. An interstitial is still alive while
        // its handlers run, but a rewarded ad is already disposed.
        Assert.Equal([isDisposedFirst], disposedWhenHidden);
        Assert.True(ad.IsDestroyed);
        Assert.Single(events, "shown");
        Assert.Single(events, "hidden");
    }

    [Theory]
    [InlineData(AdUnit.Interstitial, "refused")]
    [InlineData(AdUnit.Interstitial, "cut short")]
    [InlineData(AdUnit.Rewarded, "deleted")]
    [InlineData(AdUnit.Rewarded, "another ad")]
    [InlineData(AdUnit.Banner, "cut short")]
    [InlineData(AdUnit.Interstitial, "claims a huge size")]
    [InlineData(AdUnit.Banner, "wider than a phone needs")]
    [InlineData(AdUnit.Rewarded, "too many frames")]
    [InlineData(AdUnit.Banner, "too many bytes")]
    [InlineData(AdUnit.Interstitial, "garbled")]
    public void An_ad_that_cannot_be_shown_fails_once_and_counts_no_impression(AdUnit unit, string trouble)
    {
        using var world = StartReady();
        var ad = Service.GetAd(unit)!;
        var events = Watch(ad);
        // The cached copy exists because the world is ready. It has to be damaged after that
        // download and before Show reads it.
        var creative = Core.GetService<Pryndle.Assets.IAssetsService>()!.GetCachedTemporaryResourcePath(
            $"{CrossPromoServer.Current!.Address}cometcaboose/{(unit == AdUnit.Banner ? "banner.png" : "video.gif")}")!;
        world.Faults.FailsWebViewDisplay = trouble == "refused";
        if (trouble == "cut short")
            File.WriteAllBytes(creative, File.ReadAllBytes(creative)[..20_000]);
        if (trouble == "deleted")
            File.Delete(creative);
        if (trouble == "claims a huge size")
            File.WriteAllBytes(creative, ClaimingHugeSize(File.ReadAllBytes(creative)));
        // One pixel over the longest side allowed, in an otherwise sound picture, so only the
        // limit can refuse it.
        if (trouble == "wider than a phone needs")
            File.WriteAllBytes(creative, Png(CreativeFile.LongestSide + 1, 2));
        // The creative stays intact here and the limit shrinks instead, to 1000 video pixels; the
        // next case does the same with 1000 bytes.
        if (trouble == "too many frames")
            CreativeFile.MostOf = (CreativeFile.DefaultMostBytes, 1000);
        if (trouble == "too many bytes")
            CreativeFile.MostOf = (1000, CreativeFile.DefaultMostVideoPixels);
        // The first 30 bytes stay, so the file still begins like a picture. Each later byte
        // becomes its index times 7, cut to eight bits: byte 40 becomes 280 - 256 = 24.
        if (trouble == "garbled")
            File.WriteAllBytes(creative, [.. File.ReadAllBytes(creative).Select((value, i) => (byte)(i < 30 ? value : i * 7))]);
        // Occupies the full-screen view first, so the rewarded ad finds it taken.
        if (trouble == "another ad")
            FullScreenAdView.TryOpen(new App.GameSkin(), isRewarded: false, Color.Black);

        ad.Show();
        world.Run(1f);

        // The only event is one "failed", so neither "shown" nor "hidden" may come before or after
        // it.
        Assert.Equal(["failed"], events);
        Assert.Equal(0, Count("/cometcaboose/impression"));
    }

    [Fact]
    public void An_ad_lets_go_of_the_joystick_and_keeps_fingers_and_keys_from_it()
    {
        using var world = StartReady();
        var game = Overlay.Open("Game", order: 30_000);
        new App.GameSkin().Cover(game);
        var held = 0;
        game.Add<PointerTrigger>(pad =>
        {
            // Lets keys press the pad as well as fingers, so one finger and one key bring the
            // count to 2.
            pad.HeldByKeys = true;
            pad.Pressed += _ => held++;
            pad.Released += _ => held--;
        });
        world.Step();
        world.Send(InputEvent.Down(new Vector2(10f)), InputEvent.Press(Key.W));
        Assert.Equal(2, held);

        Service.GetAd<Interstitial>()!.Show();
        world.Step();
        world.Send(InputEvent.Down(new Vector2(10f), 1));

        // Zero needs both halves: without the release on opening the count would stay at 2, and a
        // new touch that got through would add 1.
        Assert.Equal(0, held);
    }

    [Fact]
    public void Reports_that_make_no_sense_are_logged_and_change_nothing()
    {
        using var world = StartReady();
        var ad = Service.GetAd<Rewarded>()!;
        var events = Watch(ad);
        world.ExpectError($"[CP] Unrecognized ad event Shown for rewarded with id {ad.Identifier} and data: true");
        world.ExpectError("[CP] Rewarded event received, but the controller is not set!");

        // Event names are case-sensitive, so "Shown" is not recognised although "shown" is.
        RewardedController.HandleAdEvent(ad.Identifier, "Shown", "true");
        RewardedController.HandleAdEvent("nobody", "hidden", "true");
        Core.Deinitialize();
        // After Core has shut down there is no controller to pass the event to, which gives the
        // second expected error.
        RewardedController.HandleAdEvent(ad.Identifier, "hidden", "true");

        Assert.Empty(events);
        Assert.True(world.HasLogged("Received a 'hidden' event for rewarded which is no longer available."));
    }

    /// <summary>A sound PNG of one colour. Its checksums are left out, which no reader asks for.</summary>
    private static byte[] Png(int width, int height)
    {
        using var pixels = new MemoryStream();
        // The packer must be disposed before the bytes are taken, since only then is the end of
        // the compressed data written. ToArray works on a closed MemoryStream.
        using (var packed = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Fastest))
        {
            // Each row starts with a filter byte of 0, meaning unfiltered, followed by four bytes
            // a pixel.
            for (var y = 0; y < height; y++)
                packed.Write([0, .. Enumerable.Repeat((byte)0x80, width * 4)]);
        }

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // After the two sizes come 8 bits a channel and colour type 6, which is RGBA and must
        // agree with the four bytes a pixel above.
        Chunk("IHDR", [.. BigEndian(width), .. BigEndian(height), 8, 6, 0, 0, 0]);
        Chunk("IDAT", pixels.ToArray());
        Chunk("IEND", []);
        return file.ToArray();

        // The length counts the data alone, not the type or the four zero bytes that fill the
        // checksum's place.
        void Chunk(string type, byte[] data) =>
            file.Write([.. BigEndian(data.Length), .. System.Text.Encoding.ASCII.GetBytes(type), .. data, 0, 0, 0, 0]);

        static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
    }

    /// <summary>A small file whose header says that its picture is 8192 pixels a side.</summary>
    private static byte[] ClaimingHugeSize(byte[] file)
    {
        // A GIF keeps its width at byte 6 as two bytes, low byte first; a PNG keeps it at byte 16
        // as four bytes, high byte first. The height follows directly in both.
        var (widthAt, isBigEndian) = file[0] == (byte)'G' ? (6, false) : (16, true);
        for (var i = 0; i < (isBigEndian ? 4 : 2); i++)
            file[widthAt + i] = file[widthAt + (isBigEndian ? 4 : 2) + i] = 0;

        // With the other bytes zeroed, 0x20 in the second lowest byte gives 0x2000, or 8192: bytes
        // 7 and 9 of a GIF, 18 and 22 of a PNG.
        file[widthAt + (isBigEndian ? 2 : 1)] = file[widthAt + (isBigEndian ? 6 : 3)] = 0x20;
        return file;
    }

    private static HashSet<string> Texts() => [.. View.FindAllInChildren<Label>().Select(label => label.Text)];
}
