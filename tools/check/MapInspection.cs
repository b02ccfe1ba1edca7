namespace Haulworks.Tools;

/// <summary>
/// Loads a map, pays for it as a player on foot could, and lists the faults that its builders cannot see from the file alone.
/// </summary>
internal sealed partial class MapInspection
{
    /// <summary>Things may touch by this much without being in each other's way.</summary>
    private const float Graze = 0.15f;

    private const string PointedBackName = "Back";

    private readonly InspectedGame _game;
    private readonly MapFile _file;
    private readonly List<string> _faults = [];
    private int _wedges;

    private MapInspection(InspectedGame game, MapFile file) => (_game, _file) = (game, file);

    private IEnumerable<PlacedSection> Buildings =>
        new PlacedSection?[] { _file.Market, _file.UpgradeStation, _file.BoostStation }.OfType<PlacedSection>().Concat(Sites);

    private IEnumerable<PaidSection> Sites => [.. _file.Factories, .. _file.Extractors, .. _file.Bridges];

    private IEnumerable<Collider> Track =>
        _game.Map.FindAllInChildren<RailroadPart>(includeInactive: true).Select(piece => piece.Get<BoxCollider>());

    /// <summary>Each fault starts with its file and line.</summary>
    public static (List<string> Faults, Coverage Covered) FaultsOf(InspectedGame game, ContentFile map)
    {
        var inspection = new MapInspection(game, map.Read<MapFile>());
        inspection.CheckMaterials();
        inspection.CheckStart();
        inspection.PayForAllInReach();
        inspection.CheckTargets();
        inspection.CheckRoom();
        inspection.CheckDigAreas();
        inspection.CheckMatsAndGaps();
        inspection.CheckApproaches();

        List<string> faults = [.. inspection._faults.Distinct(), .. AuthoredFields.Unset().Select(fault => $"{map.Name}: {fault}")];
        return (faults, inspection.Covered);
    }

    private void Expect(bool holds, Section section, string problem)
    {
        if (!holds)
            _faults.Add(section.Error(problem).Message);
    }

    /// <summary>What was built from a section.</summary>
    private Transform Built(PlacedSection section) => _game.Map.Transform.Children
        .Where(thing => Vector3Utils.DistanceXZ(thing.Position, section.Position) < 0.001f)
        .First(thing => thing.Name == (section.Name ?? section.GetType().Name.Replace(nameof(Section), "")));

    /// <summary>Dig areas run out, so whatever is needed without end has to come from an extractor or from trees.</summary>
    private void CheckMaterials()
    {
        var endless = _game.Map.Extractors.Select(extractor => extractor.ItemData).Concat(_file.Woods.Select(wood => wood.Item));
        foreach (var factory in _file.Factories)
        {
            foreach (var material in factory.Blueprints.Values.SelectMany(inputs => inputs.Keys))
                Expect(endless.Contains(material), factory, $"no extractor or wood on this map yields {material.Id}");
        }

        foreach (var mission in _file.Missions.Where(mission => mission.Collect is not null))
            Expect(endless.Contains(mission.Collect), mission, $"no extractor or wood on this map yields {mission.Collect!.Id}");
    }

    private void CheckRoom()
    {
        var cargo = _game.Map.FindAllInChildren<Elevator>().Select(lift => ((Section)_file.Cargo!, lift.Transform));
        var buildings = Buildings.Select(section => ((Section)section, Built(section))).Concat(cargo).ToList();
        var trunks = _game.Map.Trees.Select(tree => tree._actionRangeCollider).ToList();

        foreach (var (section, building) in buildings)
        {
            var walls = WallsOf(building);
            var others = buildings.Where(other => other.Item2 != building).SelectMany(other => WallsOf(other.Item2));
            Expect(!Overlap(walls, others), section, "it stands in another building");
            Expect(!Overlap(walls, trunks), section, "a tree grows in it");
            Expect(section is BridgeSection || !Overlap(walls.FindAll(IsSeen), Track), section, "the track runs through it");
        }

        var mounds = _game.Map.DigAreas.Select(area => area.Get<BoxCollider>());
        foreach (var wood in _file.Woods)
        {
            var own = trunks.Where(trunk => trunk.Transform.IsChildOf(Built(wood)));
            Expect(!Overlap(own, Track), wood, "a tree stands on the track");
            Expect(!Overlap(own, mounds), wood, "a tree stands in a dig area");
        }
    }

    /// <summary>
    /// A pointed back only leads the avatar round a building, and nothing of it is drawn, so the track may run under it.
    /// </summary>
    private static bool IsSeen(Collider wall) => wall.Name != PointedBackName;

    private static List<Collider> WallsOf(Transform building) =>
        building.FindAllInChildren<Collider>().FindAll(part => !part.IsTrigger && part.SceneObject.Layer != GameLayers.Ground);

    private static bool Overlap(IEnumerable<Collider> some, IEnumerable<Collider> others) => some.Any(one => others.Any(other =>
    {
        var shared = Vector3.Min(one.Bounds.Max, other.Bounds.Max) - Vector3.Max(one.Bounds.Min, other.Bounds.Min);
        return shared is { X: > Graze, Z: > Graze };
    }));

    /// <summary>An area clears its ground once, as the map loads: under so many walls, and under no track laid later.</summary>
    private void CheckDigAreas()
    {
        var high = _game.Map.FindAllInChildren<Collider>(includeInactive: true)
            .FindAll(part => part.SceneObject.Layer == Layer.ObstaclePhysicHigh && part.FindInParents<ConveyorGraph>() is null);
        foreach (var section in _file.DigAreas)
        {
            var mound = Built(section).Get<BoxCollider>();
            var count = high.Count(part => part.Bounds.Intersects(mound.Bounds));
            Expect(count <= DigArea.MaxObstacles, section, $"{count} walls are too many for one dig area");
            Expect(!Overlap([mound], Track), section, "the track runs through it, and would lie buried");
        }
    }
}
