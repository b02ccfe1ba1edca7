namespace Haulworks.Tools;

internal sealed partial class MapInspection
{
    /// <summary>Starting points on the ring round each end of a bridge, evenly spread.</summary>
    private const int EntryBearings = 16;

    /// <summary>How far from the middle of a bridge's end the ring round it runs.</summary>
    private const float EntryRingRadius = BridgeSection.Width / 2f + ApproachMargin + 1f;

    /// <summary>Close enough to a bridge's end to be walking onto its deck.</summary>
    private const float EntryReach = 1f;

    /// <summary>How many drives between two places of the island, each along the way that a player would take.</summary>
    private const int Drives = 40;

    /// <summary>Tries at a place to drive from or to, for each one taken: much of an island's rectangle is sea.</summary>
    private const int PlaceTries = 20;

    /// <summary>Drives shorter than this cross no more than a building's mat, and tell nothing.</summary>
    private const float ShortestDrive = 6f;

    /// <summary>Close enough to a turn of the way to steer at the next one.</summary>
    private const float TurnReach = 0.5f;

    /// <summary>
    /// From anywhere round either end of a bridge, a thumb that follows its end, and one held still toward its middle, lead
    /// the avatar onto the deck, round the railing's end where it stands in the way, and never hold it there.
    /// </summary>
    private int CheckBridgeEntries()
    {
        var approaches = 0;
        foreach (var bridge in _file.Bridges)
        {
            var deck = Built(bridge);
            var middle = deck.Position with { Y = 0f };
            foreach (var side in (float[])[-1f, 1f])
            {
                var entry = middle + (deck.Forward with { Y = 0f }) * side * (bridge.Length / 2f);
                for (var bearing = 0; bearing < EntryBearings; bearing++)
                {
                    var from = entry + Rotation.Yaw(bearing * 360f / EntryBearings).Rotate(Direction.Forward) * EntryRingRadius;
                    if (!CanStandAt(from))
                        continue;

                    approaches += 2;
                    var seconds = EntryRingRadius * 3f * SlideAllowance / Speed + ApproachSpareSeconds;
                    var fault = Steer(from, () => entry, seconds, () => Vector3Utils.DistanceXZ(_game.Player.Transform.Position, entry) < EntryReach);
                    Expect(fault is null, bridge, $"steered at its end at {Describe(entry)} from {Describe(from)}, the avatar {fault}");

                    var held = middle - from;
                    fault = Steer(from, () => _game.Player.Transform.Position + held, seconds, () => IsOnDeck(deck, bridge));
                    Expect(fault is null, bridge, $"held toward its middle from {Describe(from)}, the avatar {fault}");
                }
            }
        }

        return approaches;
    }

    private bool IsOnDeck(Transform deck, BridgeSection bridge)
    {
        var offset = deck.InverseTransformPoint(_game.Player.Transform.Position);
        return MathF.Abs(offset.X) < BridgeSection.Width / 2f && MathF.Abs(offset.Z) < bridge.Length / 2f;
    }

    /// <summary>
    /// The avatar driven between places all over the island, along the way a player would take, slides round whatever
    /// corner it brushes on the way and is never held.
    /// </summary>
    private int CheckDrives(int seed)
    {
        var random = new Random(seed);
        var ground = GroundArea();
        var path = new WalkPath();
        var drives = 0;
        for (var drive = 0; drive < Drives; drive++)
        {
            if (Place(random, ground) is not { } from || Place(random, ground) is not { } to
                || !Walking.FindPath(from, to, Filter, path) || path.Status != WalkPathStatus.Complete)
                continue;

            Vector3[] turns = [.. path.Corners];
            var length = Length(turns);
            if (length < ShortestDrive)
                continue;

            drives++;
            var next = 1;
            Vector3 Goal()
            {
                var here = _game.Player.Transform.Position;
                while (next < turns.Length - 1 && Vector3Utils.DistanceXZ(here, turns[next]) < TurnReach)
                    next++;
                return turns[next];
            }

            var seconds = length * SlideAllowance / Speed + ApproachSpareSeconds;
            var fault = Steer(from, Goal, seconds, () => Vector3Utils.DistanceXZ(_game.Player.Transform.Position, to) < TurnReach);
            Expect(fault is null, _file, $"driven from {Describe(from)} to {Describe(to)} along the way there, the avatar {fault}");
        }

        return drives;
    }

    /// <summary>A place on the island's ground that the avatar can stand on and reach from the start.</summary>
    private Vector3? Place(Random random, Bounds ground)
    {
        for (var tries = 0; tries < PlaceTries; tries++)
        {
            var place = new Vector3(
                ground.Min.X + random.NextSingle() * ground.Size.X, 0f, ground.Min.Z + random.NextSingle() * ground.Size.Z);
            if (Walking.FindNearest(place, 1f, Filter, out var point) && CanStandAt(point with { Y = 0f }) && IsClear(point))
                return point with { Y = 0f };
        }

        return null;
    }

    /// <summary>
    /// Whether nothing solid stands where the avatar's body would be. The walk map leaves out what only leads the avatar
    /// round a building, such as a pointed back, and a place in one cannot be walked to.
    /// </summary>
    private bool IsClear(Vector3 place)
    {
        var avatar = _game.Player.FindInChildren<CharacterMotor>()!;
        var found = new Collider[16];
        var count = Physics.OverlapSphere(
            place with { Y = avatar.Center.Y }, AvatarHalfWidth, found, Physics.Layers.PartnersOf(avatar.SceneObject.Layer));
        return !found.AsSpan(0, count).ToArray().Any(collider => !collider.IsTrigger && collider != avatar);
    }

    private Bounds GroundArea() => _game.Map.FindAllInChildren<Collider>()
        .FindAll(part => !part.IsTrigger && part.SceneObject.Layer == GameLayers.Ground)
        .Select(part => part.Bounds)
        .Aggregate((all, part) => all.Including(part));

    private static float Length(ReadOnlySpan<Vector3> corners)
    {
        var length = 0f;
        for (var i = 1; i < corners.Length; i++)
            length += Vector3Utils.DistanceXZ(corners[i - 1], corners[i]);
        return length;
    }
}
