namespace Haulworks.Tools;

internal sealed partial class MapInspection
{
    /// <summary>Starting points on the ring round a building, evenly spread.</summary>
    private const int ApproachBearings = 16;

    /// <summary>How far beyond its walls and mat the ring round a building runs.</summary>
    private const float ApproachMargin = 2f;

    /// <summary>The walk round a building may be slower than a straight walk, as the avatar slides along its walls.</summary>
    private const float SlideAllowance = 1.6f;

    private const float ApproachSpareSeconds = 2f;

    /// <summary>An avatar that has not moved this far for so long, while it is steered, is wedged.</summary>
    private const float WedgedDistance = 0.3f;

    private const float WedgedSeconds = 0.5f;

    /// <summary>Two buildings whose walls come closer than this leave a gap that a player will try to walk through.</summary>
    private const float GapWidth = 6f;

    /// <summary>A building's own mat, and the wider zone round it in which its menu is on offer.</summary>
    private static readonly string[] MenuTriggers = ["InspectZone", "Zone", "Trigger"];

    /// <summary>How far to each side of a gap the avatar is driven from and to.</summary>
    private const float GapRun = 4f;

    /// <summary>What the inspection steered the avatar through, and how often it was wedged.</summary>
    public Coverage Covered { get; private set; } = new();

    private List<(PlacedSection Section, Transform Building, BoxCollider Mat)> Mats() =>
    [
        .. Buildings.Select(section => (section, building: Built(section)))
            .Select(built => (built.section, built.building, mat: DoorAndBoostDrop(built.building).Door))
            .Where(built => built.mat is BoxCollider)
            .Select(built => (built.section, built.building, (BoxCollider)built.mat!)),
    ];

    /// <summary>
    /// Long after everything is built, standing on one building's mat opens no other building's menu, the avatar driven
    /// through a narrow gap between two buildings is not wedged there, and it walks across every bridge.
    /// </summary>
    private void CheckMatsAndGaps()
    {
        DigOut();
        var mats = Mats();
        CheckMenusOffOtherMats(mats);
        Covered = Covered with { Mats = mats.Count, Gaps = CheckGaps(), Crossings = CheckCrossings() };
    }

    /// <summary>
    /// A thumb held toward a mat from anywhere round its building, or toward either end of a bridge, is led onto it, and the
    /// avatar driven all over the island is never wedged on the way.
    /// </summary>
    private void CheckApproaches()
    {
        // The train comes and goes, and is no part of the layout.
        var train = _game.Map.FindAllInChildren<ConveyorTrain>().SelectMany(train => train.FindAllInChildren<Collider>()).ToList();
        train.ForEach(part => part.Enabled = false);
        var approaches = 0;
        foreach (var (section, building, mat) in Mats())
        {
            var footprint = FootprintOf(building, mat);
            var radius = footprint.Extents.ToVector2XZ().Length() + ApproachMargin;
            for (var bearing = 0; bearing < ApproachBearings; bearing++)
            {
                var degrees = bearing * 360f / ApproachBearings;
                var from = footprint.Center with { Y = 0f } + Rotation.Yaw(degrees).Rotate(Direction.Forward) * radius;
                if (!CanStandAt(from))
                    continue;

                approaches++;
                var seconds = (Vector3Utils.DistanceXZ(from, mat.Bounds.Center) + radius * 2f) * SlideAllowance / Speed
                    + ApproachSpareSeconds;
                var fault = Steer(from, () => mat.Bounds.Center, seconds, () => IsOn(mat));
                Expect(fault is null, section, $"steered at its mat from {Describe(from)}, the avatar {fault}");
            }
        }

        var bridgeApproaches = CheckBridgeEntries();
        var drives = CheckDrives(_game.Index);
        Covered = Covered with { Approaches = approaches, BridgeApproaches = bridgeApproaches, Drives = drives, Wedges = _wedges };
        train.ForEach(part => part.Enabled = true);
    }

    /// <summary>Long after everything is built, the dig areas are dug out, and the buried extractors stand clear.</summary>
    private void DigOut()
    {
        foreach (var area in _game.Map.DigAreas)
        {
            area.RemovePointsInsideCollider(area.Get<BoxCollider>());
            area.LoadData(area.Data!);
        }

        _game.Run(SettlingSeconds);
    }

    /// <summary>Standing on one building's mat opens no other building's menu.</summary>
    private void CheckMenusOffOtherMats(List<(PlacedSection Section, Transform Building, BoxCollider Mat)> mats)
    {
        foreach (var (section, building, _) in mats)
        {
            var own = building.FindAllInChildren<BoxCollider>().FindAll(box => box.IsTrigger && MenuTriggers.Contains(box.Name));
            foreach (var (_, otherBuilding, otherMat) in mats.Where(other => other.Building != building))
            {
                Expect(
                    !own.Exists(trigger => FootprintsOverlap(trigger, otherMat, AvatarHalfWidth)), section,
                    $"its menu opens on the mat of {otherBuilding.Name} at {Describe(otherMat.Bounds.Center)}");
            }
        }
    }

    /// <summary>
    /// The avatar driven across the gap between two buildings whose walls come close, both ways, goes through or round
    /// without being wedged.
    /// </summary>
    private int CheckGaps()
    {
        var buildings = Buildings.Where(section => section is not BridgeSection).Select(section => (section, Built(section))).ToList();
        var gaps = 0;
        for (var i = 0; i < buildings.Count; i++)
        {
            for (var j = i + 1; j < buildings.Count; j++)
            {
                var (one, other) = (Walls(buildings[i].Item2), Walls(buildings[j].Item2));
                if (one is null || other is null || GapBetween(one.Value, other.Value) is not { } gap || gap.Width > GapWidth)
                    continue;

                foreach (var side in (float[])[-1f, 1f])
                {
                    var (from, to) = (gap.Middle - gap.Across * side * GapRun, gap.Middle + gap.Across * side * GapRun);
                    if (!CanStandAt(from))
                        continue;

                    gaps++;
                    var seconds = 2f * GapRun * SlideAllowance / Speed + ApproachSpareSeconds;
                    var fault = Steer(from, () => to, seconds, () => Vector3Utils.DistanceXZ(_game.Player.Transform.Position, to) < 1f, onlyWedging: true);
                    Expect(
                        fault is null, buildings[i].section,
                        $"driven through the gap to {buildings[j].Item2.Name} from {Describe(from)}, the avatar {fault}");
                }
            }
        }

        return gaps;
    }

    /// <summary>The avatar steered straight along a bridge from the ground before either end walks onto its deck and across.</summary>
    private int CheckCrossings()
    {
        var crossings = 0;
        foreach (var bridge in _file.Bridges)
        {
            var (middle, along) = (Built(bridge).Position with { Y = 0f }, Built(bridge).Forward with { Y = 0f });
            foreach (var side in (float[])[-1f, 1f])
            {
                var from = middle - along * side * (bridge.Length / 2f + GapRun);
                var to = middle + along * side * (bridge.Length / 2f + 1f);
                if (!CanStandAt(from))
                    continue;

                crossings++;
                var seconds = (bridge.Length + GapRun) * SlideAllowance / Speed + ApproachSpareSeconds;
                var fault = Steer(from, () => to, seconds, () => Vector3Utils.DistanceXZ(_game.Player.Transform.Position, to) < 1f);
                Expect(fault is null, bridge, $"steered across it from {Describe(from)}, the avatar {fault}");
            }
        }

        return crossings;
    }

    private float Speed => _game.Player.GameCharacter.MoveSpeed;

    /// <summary>Steers the avatar straight at a goal from a place; null when it arrives, else what went wrong.</summary>
    private string? Steer(Vector3 from, Func<Vector3> goal, float seconds, Func<bool> arrived, bool onlyWedging = false)
    {
        _game.StandAt(from);
        var (anchor, anchoredAt) = (_game.Player.Transform.Position, 0f);
        string? fault = null;
        for (var elapsed = 0f; !arrived(); elapsed += InspectedGame.FrameSeconds)
        {
            var here = _game.Player.Transform.Position;
            if (Vector3Utils.DistanceXZ(here, anchor) > WedgedDistance)
                (anchor, anchoredAt) = (here, elapsed);
            else if (elapsed - anchoredAt > WedgedSeconds)
            {
                _wedges++;
                fault = $"was wedged at {Describe(here)}";
                break;
            }

            if (elapsed > seconds)
            {
                fault = onlyWedging ? null : $"had not reached it after {seconds:0} s, at {Describe(here)}";
                break;
            }

            _game.Steer(goal() - here);
            _game.Step();
        }

        _game.Steer(Vector3.Zero);
        _game.StandAt(Vector3.Zero);
        return fault;
    }

    /// <summary>Whether the avatar can stand at a place of the island's walkable ground that a way leads to from the start.</summary>
    private bool CanStandAt(Vector3 place) =>
        Walking.FindNearest(place, 0.05f, Filter, out var point) && Vector3Utils.DistanceXZ(point, place) < 0.05f && Leads(place, 0.1f);

    private bool IsOn(BoxCollider mat)
    {
        var offset = Vector3.Abs(mat.Transform.InverseTransformPoint(_game.Player.Transform.Position) - mat.Center);
        return offset.X <= mat.Size.X / 2f && offset.Z <= mat.Size.Z / 2f;
    }

    private static Bounds FootprintOf(Transform building, Collider mat) =>
        (Walls(building) ?? mat.Bounds).Including(mat.Bounds);

    private static Bounds? Walls(Transform building) => WallsOf(building) is { Count: > 0 } walls
        ? walls.Select(wall => wall.Bounds).Aggregate((all, wall) => all.Including(wall))
        : null;

    /// <summary>The gap between two boxes on the ground, with the way across it, when they lie side by side.</summary>
    private static (Vector3 Middle, Vector3 Across, float Width)? GapBetween(Bounds one, Bounds other)
    {
        var gapX = Math.Max(other.Min.X - one.Max.X, one.Min.X - other.Max.X);
        var gapZ = Math.Max(other.Min.Z - one.Max.Z, one.Min.Z - other.Max.Z);
        var (sharedX, sharedZ) = (-gapX, -gapZ);
        if (gapX > 0f && sharedZ > 0f)
        {
            var x = one.Max.X < other.Min.X ? (one.Max.X + other.Min.X) / 2f : (other.Max.X + one.Min.X) / 2f;
            var z = (Math.Max(one.Min.Z, other.Min.Z) + Math.Min(one.Max.Z, other.Max.Z)) / 2f;
            return (new Vector3(x, 0f, z), Direction.Forward, gapX);
        }

        if (gapZ > 0f && sharedX > 0f)
        {
            var z = one.Max.Z < other.Min.Z ? (one.Max.Z + other.Min.Z) / 2f : (other.Max.Z + one.Min.Z) / 2f;
            var x = (Math.Max(one.Min.X, other.Min.X) + Math.Min(one.Max.X, other.Max.X)) / 2f;
            return (new Vector3(x, 0f, z), Direction.Right, gapZ);
        }

        return null;
    }

    /// <summary>
    /// The avatar's body reaches into a trigger before the middle of it does, so a menu opens for an avatar on the edge of a
    /// mat that comes this close to the menu's trigger.
    /// </summary>
    private float AvatarHalfWidth => _game.Player.FindInChildren<CharacterMotor>()!.Bounds.Extents.X;

    /// <summary>
    /// Whether two boxes, each turned about the upright, share ground once the second has grown by a margin, told by the
    /// axes of both.
    /// </summary>
    private static bool FootprintsOverlap(BoxCollider one, BoxCollider other, float margin)
    {
        Span<Vector2> a = stackalloc Vector2[4];
        Span<Vector2> b = stackalloc Vector2[4];
        CornersOf(one, a, 0f);
        CornersOf(other, b, margin);
        return !(Separates(a, b) || Separates(b, a));
    }

    private static void CornersOf(BoxCollider box, Span<Vector2> corners, float margin)
    {
        var half = box.Size / 2f + new Vector3(margin, 0f, margin);
        for (var i = 0; i < 4; i++)
        {
            var local = box.Center + new Vector3(i is 0 or 3 ? -half.X : half.X, 0f, i < 2 ? -half.Z : half.Z);
            corners[i] = box.Transform.TransformPoint(local).ToVector2XZ();
        }
    }

    /// <summary>Whether a side of the first outline has the whole of the second beyond it, by more than a graze.</summary>
    private static bool Separates(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var edge = outline[(i + 1) % outline.Length] - outline[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            var (min, max) = (float.MaxValue, float.MinValue);
            foreach (var corner in outline)
                (min, max) = (Math.Min(min, Vector2.Dot(corner, normal)), Math.Max(max, Vector2.Dot(corner, normal)));

            var (otherMin, otherMax) = (float.MaxValue, float.MinValue);
            foreach (var corner in other)
                (otherMin, otherMax) = (Math.Min(otherMin, Vector2.Dot(corner, normal)), Math.Max(otherMax, Vector2.Dot(corner, normal)));

            if (otherMin >= max - Graze || otherMax <= min + Graze)
                return true;
        }

        return false;
    }
}
