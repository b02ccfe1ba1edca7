/*
 * Measures what an idle frame, copying a template, building and searching the walk map, and a
 * physics step cost in time and, for most of them, in allocated bytes. Run takes the measurements
 * one after another, each in a world of its own that is disposed before the next begins. Most hand
 * their work to Median, which warms it up, repeats it and divides by the units of work done. The
 * walk map's build and the physics keep their own rounds, because they time only chosen parts of
 * what they run. Random scenes use fixed seeds, so their layout repeats from run to run.
 */
using System.Diagnostics;

namespace Haulworks.Tools;

/// <summary>
/// Times the engine's basic work on scenes made for the purpose, without a window, and prints "name: value" lines. Each
/// figure is the median of several rounds, so that a busy machine spoils fewer of them.
/// </summary>
internal static class EngineFigures
{
    /// <summary>
    /// An odd number, so that the median is a value actually measured, with as many rounds below it
    /// as above.
    /// </summary>
    private const int Rounds = 5;
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The runtime first compiles code quickly and poorly, and replaces it only once things have calmed down. A game runs
    /// long enough for that; a measurement has to wait for it.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static void Run(string dataFolder, TextWriter output)
    {
        MeasureIdleFrame(dataFolder, output);
        MeasureTemplateCopy(dataFolder, output);
        MeasurePaths(dataFolder, output);
        MeasurePhysics(dataFolder, output);
    }

    /// <summary>5,000 inactive objects and 2,000 active ones whose components do nothing each frame.</summary>
    private static void MeasureIdleFrame(string dataFolder, TextWriter output)
    {
        // The world comes first: the scene objects below are made without being told which world
        // they belong to.
        using var world = new World(new WorldOptions { DataFolder = dataFolder });
        var root = new SceneObject("Idle");
        for (var i = 0; i < 5000; i++)
            root.AddChild("Inactive").Add<Idle>().SceneObject.SetActive(false);
        for (var i = 0; i < 2000; i++)
            root.AddChild("Active").Add<Idle>();

        // One round is 1,000 frames, and passing the same number as units turns its total into a
        // cost per frame.
        var (milliseconds, bytes) = Median(() => Steps(world, 1000, Frame), 1000);
        output.WriteLine($"idle_frame_ms: {milliseconds:0.0000}");
        output.WriteLine($"idle_frame_bytes: {bytes:0}");
    }

    /// <summary>A template of ten objects, each with a model and a component, copied into the scene and then destroyed.</summary>
    private static void MeasureTemplateCopy(string dataFolder, TextWriter output)
    {
        using var world = new World(new WorldOptions { DataFolder = dataFolder });
        var template = Template.Create("Template");
        template.Add<Idle>();
        template.Add<MeshRenderer>(renderer => renderer.Mesh = Mesh.Quad);
        for (var i = 0; i < 9; i++)
        {
            var part = template.AddChild($"Part {i}", new Vector3(i, 0f, 0f));
            part.Add<Idle>();
            part.Add<MeshRenderer>(renderer => renderer.Mesh = Mesh.Quad);
        }

        const int Copies = 200;
        var copies = new SceneObject[Copies];
        // Only the copying is timed. The copies are destroyed in the after step, outside the
        // measurement, so that each round starts with none of the last round's copies in the
        // scene. The result is in milliseconds per copy, hence the factor of 1,000 for
        // microseconds: 0.05 ms prints as 50.0.
        var (milliseconds, _) = Median(() =>
        {
            for (var i = 0; i < Copies; i++)
                copies[i] = Template.Copy(template);
        }, Copies, after: () => Array.ForEach(copies, copy => copy.DestroyNow()));
        output.WriteLine($"template_copy_us: {milliseconds * 1000:0.0}");
    }

    /// <summary>A walkable square of 120 a side with 200 boxes on it, crossed corner to corner and between random places.</summary>
    private static void MeasurePaths(string dataFolder, TextWriter output)
    {
        using var world = new World(new WorldOptions { DataFolder = dataFolder });
        const float Half = 60f;
        var map = new SceneObject("Map").Transform;
        // Centred half a unit down and one unit thick, the floor has its top at height 0, where
        // the paths start and end.
        Box(map, new Vector3(0f, -0.5f, 0f), new Vector3(2f * Half, 1f, 2f * Half));
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            // Centres stay within 54 of the middle and boxes are at most 4 wide, so none reaches
            // past 56. That keeps the two corners at 59, between which the long path runs, free of
            // boxes.
            var place = new Vector3(Spread(random, Half - 6f), 1.5f, Spread(random, Half - 6f));
            Box(map, place, new Vector3(1f + 3f * random.NextSingle(), 3f, 1f + 3f * random.NextSingle()));
        }

        world.Step(Frame);
        var (builds, longestFrames) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var longestFrame = 0.0;
            var clock = Stopwatch.StartNew();
            // The build goes on while the world steps, so frames are run until it reports that it
            // is done, and at least one always is. The outer clock covers this call and all the
            // frames; the inner one finds the single slowest frame, the hitch a player would
            // notice.
            Navigation.Instance.Build(map, new Rect(-Half, -Half, 2f * Half, 2f * Half), Layers.Everything, null, null);
            do
            {
                var frame = Stopwatch.StartNew();
                world.Step(Frame);
                longestFrame = Math.Max(longestFrame, frame.Elapsed.TotalMilliseconds);
            }
            while (Navigation.Instance.IsBuilding);
            builds.Add(clock.Elapsed.TotalMilliseconds);
            longestFrames.Add(longestFrame);
        }

        output.WriteLine($"navigation_build_ms: {Median(builds):0.0}");
        output.WriteLine($"navigation_build_longest_frame_ms: {Median(longestFrames):0.00}");

        var path = new WalkPath();
        var from = new Vector3(-Half + 1f, 0f, -Half + 1f);
        var to = new Vector3(Half - 1f, 0f, Half - 1f);
        // Searched once before the timing, to print what the path looks like: a change in its
        // corners or status warns that the times below no longer measure the same search. The same
        // path object is filled again by every later search.
        Navigation.Instance.CalculatePath(from, to, path, NavigationAgent.SizeType.Medium, false);
        output.WriteLine($"path_corners: {path.Corners.Length}");
        output.WriteLine($"path_status: {path.Status}");

        const int Searches = 200;
        var (across, acrossBytes) = Median(() =>
        {
            for (var i = 0; i < Searches; i++)
                Navigation.Instance.CalculatePath(from, to, path, NavigationAgent.SizeType.Medium, false);
        }, Searches);
        output.WriteLine($"path_across_ms: {across:0.000}");
        output.WriteLine($"path_across_bytes: {acrossBytes:0}");

        // The places are drawn and stored beforehand, so that drawing them costs nothing in the
        // measurement and each round searches the same 200 pairs.
        var ends = Enumerable.Range(0, Searches)
            .Select(_ => (new Vector3(Spread(random, Half), 0f, Spread(random, Half)), new Vector3(Spread(random, Half), 0f, Spread(random, Half))))
            .ToArray();
        var (anywhere, anywhereBytes) = Median(() =>
        {
            foreach (var (start, end) in ends)
                Navigation.Instance.CalculatePath(start, end, path, NavigationAgent.SizeType.Medium, false);
        }, Searches);
        output.WriteLine($"path_random_ms: {anywhere:0.000}");
        output.WriteLine($"path_random_bytes: {anywhereBytes:0}");
    }

    /// <summary>2,000 static boxes, 300 triggers that nothing enters, and 100 bodies thrown up and about.</summary>
    private static void MeasurePhysics(string dataFolder, TextWriter output)
    {
        using var world = new World(new WorldOptions { DataFolder = dataFolder });
        var scene = new SceneObject("Physics").Transform;
        Box(scene, new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
        var random = new Random(11);
        // Starts at 1 because the floor is already one of the 2,000 boxes.
        for (var i = 1; i < 2000; i++)
            Box(scene, new Vector3(Spread(random, 95f), 0.5f, Spread(random, 95f)), new Vector3(1f)).SceneObject.IsStatic = true;
        for (var i = 0; i < 300; i++)
            Box(scene, new Vector3(Spread(random, 95f), 3f, Spread(random, 95f)), new Vector3(2f)).IsTrigger = true;

        var bodies = new Body[100];
        for (var i = 0; i < bodies.Length; i++)
        {
            var box = Box(scene, new Vector3(Spread(random, 20f), 2f, Spread(random, 20f)), new Vector3(0.5f, 0.2f, 0.35f));
            bodies[i] = box.SceneObject.Add<Body>();
        }

        world.Step(Clock.PhysicsStep);
        var warmUp = Stopwatch.StartNew();
        // The random numbers run on through the warm-up, so how many tosses fit into it decides
        // which throws are measured. The layout of the scene is drawn earlier and does not depend
        // on it.
        while (warmUp.Elapsed < WarmUp)
            TossAndWatch();

        var rounds = Enumerable.Range(0, Rounds).Select(_ => TossAndWatch()).ToList();
        output.WriteLine($"physics_step_ms: {Median([.. rounds.Select(round => round.Milliseconds)]):0.000}");
        output.WriteLine($"physics_step_bytes: {Median([.. rounds.Select(round => round.Bytes)]):0}");

        // Half a second of flight, then time to land: each frame holds one physics step and a frame's other work, which
        // is small.
        (double Milliseconds, double Bytes) TossAndWatch()
        {
            foreach (var body in bodies)
            {
                body.Velocity = new Vector3(Spread(random, 3f), 4f + random.NextSingle(), Spread(random, 3f));
                body.AngularVelocity = new Vector3(Spread(random, 4f), Spread(random, 4f), Spread(random, 4f));
            }

            const int Flight = 25;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            Steps(world, Flight, Clock.PhysicsStep);
            var measured = (clock.Elapsed.TotalMilliseconds / Flight, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Flight);
            // These steps are left out of the figures. They let the bodies come down before the
            // next toss, which sets new velocities but leaves the bodies where they lie.
            Steps(world, 150, Clock.PhysicsStep);
            return measured;
        }
    }

    private static BoxCollider Box(Transform parent, Vector3 center, Vector3 size)
    {
        var box = new SceneObject("Box", parent);
        box.Transform.Position = center;
        return box.Add<BoxCollider>(collider => collider.Size = size);
    }

    /// <summary>
    /// An even spread from -half up to, but not including, half: a draw of 0.75 with a half of 60
    /// gives 30.
    /// </summary>
    private static float Spread(Random random, float half) => (2f * random.NextSingle() - 1f) * half;

    private static void Steps(World world, int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            world.Step(seconds);
    }

    /// <summary>The median over the rounds of the time and the bytes allocated per unit of work.</summary>
    private static (double Milliseconds, double Bytes) Median(Action work, int units, Action? after = null)
    {
        // Runs whole rounds, with their clearing up, until the time is over, so the work runs at
        // least once and may overrun.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed < WarmUp;)
        {
            work();
            after?.Invoke();
        }

        var times = new List<double>();
        var bytes = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            // Counts only what this thread allocates; work that the engine hands to other threads
            // adds to the time but not to the bytes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            work();
            times.Add(clock.Elapsed.TotalMilliseconds / units);
            bytes.Add((GC.GetAllocatedBytesForCurrentThread() - before) / (double)units);
            after?.Invoke();
        }

        return (Median(times), Median(bytes));
    }

    /// <summary>
    /// Takes the third smallest of five values. An even count would give the upper of the middle
    /// two, and an empty list throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private sealed class Idle : Component
    {
        /// <summary>
        /// Empty, so that the idle figures hold the engine's own cost per frame and no component's
        /// work.
        /// </summary>
        protected override void OnFrame()
        {
        }
    }
}
