/*
 * Checks that the cross-promotion server inside the game copes with a taken port, a restart, junk
 * connections and broken downloads. Each test starts a world through the Promotions helpers, waits
 * for ads or log entries, and then judges by the requests that the server has counted.
 */
using System.Net.Sockets;

namespace Haulworks.Tests;

public sealed class LocalServerTests
{
    /// <summary>
    /// Looks up the current server at each use, so after a restart it gives the new port.
    /// </summary>
    private static int Port => new Uri(CrossPromoServer.Current!.Address).Port;

    [Fact]
    public void A_busy_port_does_not_keep_the_ads_away()
    {
        // Holds a port and stalls whatever it is asked, so a client that took it for the game's
        // server would get no ads.
        using var squatter = new TestServer(request => request.Stall());
        using var world = Start(port: new Uri(squatter.Url()).Port);

        world.AwaitAllUnits();

        Assert.Empty(squatter.Requests);
    }

    [Fact]
    public void The_server_stops_with_the_game_and_comes_back_where_the_cached_creatives_came_from()
    {
        // Below the ports that the system hands out, and another for each process.
        var usual = 10_000 + Environment.ProcessId % 18_000;
        // The port lies between 10 000 and 27 999: process id 20 000, for one, gives 12 000.
        using var world = Start(port: usual);
        world.AwaitAllUnits();
        var first = Port;

        world.Restart();
        world.AwaitAllUnits();

        // Should something else own that port after all, the files are simply fetched again.
        Assert.Equal(first == Port ? 0 : 1, Count("/cometcaboose/video.gif"));
        // If the first start already had to move to another port, the second is not held to the
        // usual one.
        Assert.True(first != usual || Port == usual);
    }

    [Fact]
    public void Nonsense_and_silence_on_other_connections_do_not_disturb_it()
    {
        using var world = Start();
        // Stays open without sending a byte while the ads load.
        using var silent = new TcpClient("127.0.0.1", Port);
        using var rude = new TcpClient("127.0.0.1", Port);

        rude.Client.Send("GET /../settings/config.json HTTP/1.1\r\n\r\n"u8);

        using var answer = new StreamReader(rude.GetStream());
        // ReadToEnd returns only once the connection is closed, so the server must hang up after
        // its answer as well.
        Assert.StartsWith("HTTP/1.1 404", answer.ReadToEnd());
        world.AwaitAllUnits();
    }

    [Fact]
    public void When_every_creative_is_cut_short_each_is_tried_once_and_no_ad_is_offered()
    {
        using var world = Start(ServerFault.CutsCreativesShort);
        world.ExpectError("[CP] Could not download asset");

        // Waits for two failures for each game in the catalogue, so that the checks below come
        // after them all. A count of 1 then shows that the file was not requested again.
        world.AwaitBackground(() => world.CountLogged("[CP] Could not download asset") == 2 * PromotedGame.Catalogue.Count);

        Assert.Equal(1, Count("/cometcaboose/video.gif"));
        Assert.DoesNotContain(Enum.GetValues<AdUnit>(), Service.IsAdAvailable);
    }
}
