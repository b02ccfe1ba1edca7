/*
 * Builds the meshes for each kind of track, flat or raised, by sweeping rectangular sections along
 * poses taken from TrackSlope, so that rails and train keep to one curve. For builds a mesh on
 * first demand and shares it between all pieces of that kind. Build places the bed, rails, girders
 * and sleepers, and fills the space under slopes. The trestle is a mesh of its own, because it can
 * be taken away without touching the track above it.
 */
using System.Collections.Concurrent;
using static Haulworks.Game.RailroadPart;
using Station = (System.Numerics.Vector3 Position, System.Numerics.Quaternion Rotation);

namespace Haulworks.Content;

/// <summary>The models of the track, swept along the very line that the train follows.</summary>
internal static class TrackModels
{
    /// <summary>
    /// Also sets the width of the embankment's collider and the margin that RailPlan.Blocks keeps
    /// clear, so a change here moves more than the looks.
    /// </summary>
    public const float BedWidth = 1.8f;
    public const float RailTop = 0.22f;
    public const float HalfGauge = 0.5f;

    private const float BedTop = 0.06f;
    private const float SleeperTop = 0.12f;
    private const float DeckDepth = 0.22f;

    private static readonly Color Ballast = Color.Lerp(Palette.Stone, Palette.Sand, 0.3f);
    private static readonly ConcurrentDictionary<(DirectionType, bool), Mesh> Built = new();

    /// <summary>What carries a raised piece, in that piece's frame.</summary>
    public static Mesh Trestle { get; } = new MeshBuilder().At(default, AddTrestle).Build("Trestle");

    public static Mesh For(DirectionType kind, bool isRaised) => Built.GetOrAdd((kind, isRaised), _ => Build(kind, isRaised));

    private static Mesh Build(DirectionType kind, bool isRaised)
    {
        var model = new MeshBuilder();
        var isSlope = kind is DirectionType.SlopeUp or DirectionType.SlopeDown;
        // A straight needs one segment, since a sweep between its two ends is already exact. Turns
        // and slopes are cut into more to follow their curve, and a slope covers two tiles, hence
        // its larger number of sleepers.
        var (segments, sleepers) = isSlope ? (8, 9) : kind == DirectionType.Straight ? (1, 4) : (5, 4);
        var stations = Enumerable.Range(0, segments + 1).Select(i => StationOn(kind, (float)i / segments)).ToArray();

        Sweep(model, stations, 0f, BedWidth, 0f, BedTop, Ballast);
        foreach (var side in (float[])[-1f, 1f])
        {
            Sweep(model, stations, side * HalfGauge, 0.12f, SleeperTop, RailTop, Palette.Chrome);
            // Girders run along both edges of the bed, from below the underside to almost the top
            // of the rails.
            if (isSlope || isRaised)
                Sweep(model, stations, side * BedWidth / 2f, 0.16f, -DeckDepth, 0.2f, Palette.Red);
        }

        for (var i = 0; i < sleepers; i++)
        {
            // The half step centres each sleeper in its share. Four of them sit at 0.125, 0.375,
            // 0.625 and 0.875, which leaves half a space at each end, so the spacing carries on
            // across a joint.
            var (position, rotation) = StationOn(kind, (i + 0.5f) / sleepers);
            model.At(position, rotation.ToEuler(), sleeper =>
                sleeper.Box(Vector3.Zero, new(1.48f, SleeperTop, 0.28f), Palette.Walnut));
        }

        if (isSlope)
            AddEmbankment(model, stations);

        return model.Build($"Track {kind}", grounded: !isRaised);
    }

    /// <summary>A pose on the track's underside.</summary>
    private static Station StationOn(DirectionType kind, float t)
    {
        var (position, rotation) = TrackSlope.PoseOn(kind, t);
        return (position - Direction.Up * Height, rotation);
    }

    /// <summary>
    /// The offset x is measured from the centre line, and bottom and top from the track's
    /// underside. The section turns with each station, so it stays square to the line in bends and
    /// on slopes.
    /// </summary>
    private static void Sweep(MeshBuilder model, Station[] stations, float x, float width, float bottom, float top, Color color)
    {
        var (left, right) = (x - width / 2f, x + width / 2f);
        Vector3[] section = [new(right, bottom, 0f), new(right, top, 0f), new(left, top, 0f), new(left, bottom, 0f)];
        model.Loft(
            color, [.. stations.Select(at => Array.ConvertAll(section, corner => at.Position + at.Rotation.Rotate(corner)))]);
    }

    /// <summary>
    /// Each section stands upright from y = 0 to the track's height at that station. Only the
    /// height and z of a station are used, which is enough because a slope never bends sideways.
    /// The sides lie 0.02 inside the bed's edges, so the faces don't coincide.
    /// </summary>
    private static void AddEmbankment(MeshBuilder model, Station[] stations)
    {
        const float Half = BedWidth / 2f - 0.02f;
        model.Loft(Palette.Concrete, [.. stations.Select(at => at.Position).Select(top => (Vector3[])
            [new(Half, 0f, top.Z), top with { X = Half }, top with { X = -Half }, new(-Half, 0f, top.Z)])]);
    }

    /// <summary>
    /// A frame at the entry edge only, which leaves the width of the tile free for a belt. Its feet reach down to the water.
    /// </summary>
    private static void AddTrestle(MeshBuilder model)
    {
        const float Edge = -TileLength / 2f;
        const float PostX = BedWidth / 2f - 0.1f;
        // Heights count from the raised piece's underside, so the ground is at -Rise. The footing
        // starts at sea level and always ends 0.25 above the ground, as its height makes up for
        // the sea's depth. The two mirrored beams cross between the posts.
        model.BothSides(side => side
            .Box(new(PostX, Sea.Level - TrackSlope.Rise, Edge), new(0.46f, 0.25f - Sea.Level, 0.46f), Palette.Concrete)
            .Box(new(PostX, -TrackSlope.Rise, Edge), new(0.24f, TrackSlope.Rise, 0.24f), Palette.Crimson)
            .Beam(new(PostX, -1.5f, Edge), new(-PostX, -DeckDepth, Edge), 0.1f, Palette.Crimson));
    }
}
