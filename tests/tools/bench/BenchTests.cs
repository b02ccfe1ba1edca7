/*
 * Runs a short benchmark into a temporary folder, then checks both of its products: the printed
 * figures and the save. The save is judged by starting the game on the same folder and looking at
 * the loaded map.
 */
using System.Globalization;
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class BenchTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("haulworks-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_short_run_digs_and_hauls_reports_every_figure_and_leaves_a_built_up_save()
    {
        using var output = new StringWriter();

        Bench.Run(new() { DataFolder = _folder.FullName, WarmUpSeconds = 0f, PlaySeconds = 30f, RoundTrips = 1 }, output);

        // Each line must read as a name, a colon with a space, and a number. A repeated name would
        // make ToDictionary throw.
        var figures = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(": "))
            .ToDictionary(line => line[0], line => double.Parse(line[1], CultureInfo.InvariantCulture));
        Assert.All(
            ["frames_digging", "items_delivered", "frame_ms_mean", "frame_ms_p99", "save_ms", "map_load_ms", "heap_mb"],
            name => Assert.True(figures[name] > 0, name));

        using var world = HaulworksApp.Start(new WorldOptions { DataFolder = _folder.FullName });
        world.Step(Session.FrameSeconds);
        // Map indexes start at 0, so the last map is one less than the count.
        Assert.Equal(new GameOptions().Maps.Count - 1, Map.Current.Index);
        Assert.All(
            Map.Current.Factories, factory => Assert.True(factory.Unlockable.IsUnlocked && factory.IsMaxLevel(factory.Level)));
    }
}
