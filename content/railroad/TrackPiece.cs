/*
 * Describes planned track as plain values and turns a closed ring of tiles into pieces. Lay first
 * makes one piece for each tile, then merges the two tiles before and after each raised stretch
 * into slopes. Equality by value matters: TrackStage compares loops piece by piece, so a tile
 * whose turn or slope changes with a branch counts as removed and added again.
 */
using static Haulworks.Game.RailroadPart;

namespace Haulworks.Content;

/// <summary>A piece of track as planned: its kind, the middle of its footprint and the way the train enters it.</summary>
internal readonly record struct TrackPiece(DirectionType Kind, Vector2 Center, Vector2 Heading, bool IsRaised = false)
{
    public bool IsSlope => Kind is DirectionType.SlopeUp or DirectionType.SlopeDown;

    /// <summary>
    /// A slope is not marked as raised, so it stands at ground level and its profile supplies the
    /// climb.
    /// </summary>
    public Vector3 Position => Center.ToVector3XZ(IsRaised ? TrackSlope.Rise : 0f);

    public Quaternion Facing => Rotation.Look(Heading.ToVector3XZ(0f));

    /// <summary>The centres of the tiles that it covers.</summary>
    public Vector2[] Tiles => IsSlope ? [Center - Heading * TileLength / 2f, Center + Heading * TileLength / 2f] : [Center];

    /// <summary>Where a vehicle is at a share of the piece's length.</summary>
    public Vector3 PointAt(float t) => Position + Facing.Rotate(TrackSlope.PoseOn(Kind, t).Position);

    /// <summary>The pieces that make up a closed ring of tiles.</summary>
    public static List<TrackPiece> Lay(List<Vector2> tiles, RailSection rail)
    {
        var pieces = tiles.Select((_, index) => OnTile(tiles, index, rail.Raised.Contains(tiles[index]))).ToArray();
        // Slopes are merged in this copy, while the array keeps one piece per tile, so that
        // neighbours can still be found by index.
        var laid = new List<TrackPiece>(pieces);
        for (var index = 0; index < pieces.Length; index++)
        {
            // With only tile 5 raised, tiles 3 and 4 become the slope up, and 6 and 7 the slope
            // down.
            if (pieces[index].IsRaised && !At(index - 1).IsRaised)
                MakeSlope(DirectionType.SlopeUp, At(index - 2), At(index - 1));

            if (pieces[index].IsRaised && !At(index + 1).IsRaised)
                MakeSlope(DirectionType.SlopeDown, At(index + 1), At(index + 2));
        }

        return laid;

        TrackPiece At(int index) => pieces[(index + pieces.Length) % pieces.Length];

        void MakeSlope(DirectionType kind, TrackPiece first, TrackPiece second)
        {
            rail.Require(
                IsFreeStraight(first) && IsFreeStraight(second),
                $"a slope needs two straight tiles of its own, from {GridPath.Describe(first.Center)} on",
                nameof(rail.Raised));
            // The slope takes the place of the first tile, which keeps the list in travelling
            // order. Its centre lies on the edge between the two tiles, from where Tiles works
            // both out again.
            laid[laid.IndexOf(first)] = new TrackPiece(kind, (first.Center + second.Center) / 2f, first.Heading);
            laid.Remove(second);
        }

        // A tile already merged into a slope is gone from the list. If tiles 5 and 8 are raised,
        // the slope down from 5 uses up 6 and 7, and the slope up to 8 is refused.
        bool IsFreeStraight(TrackPiece piece) =>
            piece is { Kind: DirectionType.Straight, IsRaised: false } && laid.Contains(piece);
    }

    private static TrackPiece OnTile(List<Vector2> tiles, int index, bool isRaised)
    {
        var entry = GridPath.Heading(tiles[(index + tiles.Count - 1) % tiles.Count], tiles[index]);
        var exit = GridPath.Heading(tiles[index], tiles[(index + 1) % tiles.Count]);
        // The sign of the cross product tells the side, with Y holding the world's z. Entering
        // along (0, 1) and leaving along (1, 0) gives 1, a right turn.
        var kind = (entry.Y * exit.X - entry.X * exit.Y) switch
        {
            > 0f => DirectionType.TurnRight,
            < 0f => DirectionType.TurnLeft,
            _ => DirectionType.Straight,
        };
        return new TrackPiece(kind, tiles[index], entry, isRaised);
    }
}
