using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>
/// Measures the game at its busiest and prints "name: value" lines. The frames are the autopilot's, of 1/30 s, so each holds
/// the work of two on a usual display.
/// </summary>
internal sealed class Bench(BenchOptions options, Session session, TextWriter output)
{
    private const double BytesPerMegabyte = 1024 * 1024;
    private const int SavesMeasured = 9;
    private const float LongestSwitchSeconds = 3f;

    /// <summary>A map goes on setting itself up for a few frames after it has appeared.</summary>
    private const float SetUpSeconds = 5 * Session.FrameSeconds;

    /// <summary>Long enough for a map to have built its walkable surface.</summary>
    private const float VisitSeconds = 4f;

    /// <exception cref="AutoplayException">The folder holds a save already, or the game has logged an error.</exception>
    public static void Run(BenchOptions options, TextWriter output)
    {
        var map = options.Map ?? options.Game.Maps.Count;
        if (map < 1 || map > options.Game.Maps.Count)
            throw new AutoplayException($"There is no map {map}: the game has maps 1 to {options.Game.Maps.Count}.");

        var play = new AutoplayOptions { DataFolder = options.DataFolder, Game = options.Game, FromMap = map, UntilMap = map };
        using var session = new Session(play, new Journal(TextWriter.Null));
        session.Open();
        FullBuild.Grant(session);

        var bench = new Bench(options, session, output);
        bench.Print("map", map);
        bench.WarmUp();

        // Switching comes first, so that the save holds the ground of every map, as it does late in a real game.
        bench.MeasureSwitches();
        bench.MeasurePlay();
        bench.MeasureSaving();
    }

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;

    /// <summary>Nothing of this is saved, so the ground is whole again afterwards.</summary>
    private void WarmUp()
    {
        Preferences.StopWriting();
        new Pilot(session).DigAndHaul(options.WarmUpSeconds);
        session.Restart();
    }

    private void MeasurePlay()
    {
        var pilot = new Pilot(session);
        using var work = new WorkTally(session);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var frames = Record(() => pilot.DigAndHaul(options.PlaySeconds));
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();

        Print("frames", frames.Count);
        Print("frames_digging", work.FramesDigging);
        Print("items_delivered", work.ItemsDelivered);
        Print("frame_ms_mean", times.Average());
        Print("frame_ms_p99", times[times.Count * 99 / 100]);
        Print("frame_ms_max", times[^1]);
        Print("alloc_bytes_per_frame", Math.Ceiling(frames.Average(frame => frame.Bytes)));
        Print("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>Visits the other maps in turn, and weighs the heap back home, so that like is compared with like.</summary>
    private void MeasureSwitches()
    {
        var home = Map.Current.Index;
        var others = Enumerable.Range(0, options.Game.Maps.Count).Where(index => index != home).ToList();
        if (others.Count == 0)
            return;

        var (loads, heaps) = (new List<double>(), new List<double>());
        for (var trip = 0; trip < options.RoundTrips; trip++)
        {
            loads.Add(Visit(others[trip % others.Count]));
            loads.Add(Visit(home));
            heaps.Add(HeapMegabytes());
        }

        Print("map_load_ms", loads.Max());
        Print("heap_mb_after_two", heaps[0]);
        Print("heap_mb", heaps[^1]);
    }

    /// <summary>Switches to a map and stays a moment. Returns the milliseconds that all frames of the switch took.</summary>
    private double Visit(int index)
    {
        var frames = Record(() =>
        {
            GameRoot.Instance.MapIndex = index;
            if (!session.WaitUntil(() => Map.Current.Index == index, LongestSwitchSeconds))
                throw new AutoplayException($"Map {index + 1} did not load.");

            session.Wait(SetUpSeconds);
        });

        session.Wait(VisitSeconds);
        while (Navigation.Instance.IsBuilding)
            session.Step();

        return frames.Sum(frame => frame.Milliseconds);
    }

    private void MeasureSaving()
    {
        var watch = new Stopwatch();
        for (var save = 0; save < SavesMeasured; save++)
        {
            watch.Start();
            GameRoot.Instance.SaveData();
            watch.Stop();
            session.Wait(1f);
        }

        Print("save_ms", watch.Elapsed.TotalMilliseconds / SavesMeasured);
    }

    private List<FrameCost> Record(Action play)
    {
        var frames = new List<FrameCost>();
        session.FrameEnded += frames.Add;
        play();
        session.FrameEnded -= frames.Add;
        return frames;
    }

    private void Print(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
}
