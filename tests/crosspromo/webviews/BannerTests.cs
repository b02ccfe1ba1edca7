/*
 * Checks the life of a banner from Show through Hide to Destroy, and that only one banner is on
 * screen at a time. The tests judge it by the scene objects, the recorded events and the requests
 * the promo server counted.
 */
namespace Haulworks.Tests;

public sealed class BannerTests
{
    /// <summary>
    /// Searches the scene anew at each use, so null means that the banner is gone now.
    /// </summary>
    private static Button? Strip => Scene.FindObject(BannerFrame.ObjectName)?.FindInChildren<Button>();

    [Fact]
    public void A_banner_comes_and_goes_with_one_impression_until_it_is_destroyed()
    {
        using var world = StartReady();
        var banner = Service.GetAd<Banner>()!;
        var events = Watch(banner);

        banner.Show();
        world.Step(2);
        banner.Hide();
        Assert.Null(Strip);

        banner.Show();
        world.Run(Overlay.AdSettleSeconds);
        world.Tap(Strip!);
        world.AwaitBackground(() => events.Contains("clicked") && Count("/cometcaboose/impression") > 0);
        banner.Destroy();

        Assert.Null(Strip);
        Assert.Equal(["shown", "hidden", "shown", "clicked"], events);
        // Two showings of the same banner still make one impression and one page request.
        Assert.Equal((1, 1), (Count("/cometcaboose/impression"), Count("/banner.html")));
        Assert.Throws<InvalidOperationException>(banner.Show);
    }

    [Fact]
    public void A_second_banner_replaces_and_disposes_the_first()
    {
        using var world = StartReady();
        var (first, second) = (Service.GetAd<Banner>()!, Service.GetAd<Banner>()!);

        first.Show();
        second.Show();
        world.Step(2);

        Assert.Single(Scene.FindAll<RawImage>());
        // The second Show disposed the first banner, so showing it again throws.
        Assert.Throws<InvalidOperationException>(first.Show);
    }
}
