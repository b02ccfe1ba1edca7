namespace Haulworks.Content;

/// <summary>
/// An island worked out as fields: for every point, how far it is from the coast, a road, a building and so on.
/// </summary>
internal sealed class IslandPlan
{
    /// <summary>Room around the land for its coast, beaches and shallows.</summary>
    private const float SeaMargin = 11f;

    private const float CoastReach = 2f;
    private const float CoastWavelength = 5.5f;
    private const float BeachFade = 2.5f;
    private const float YardWidth = 0.7f;
    private const float StartClearing = 2f;

    /// <summary>How far from the edge of the land the walls stand.</summary>
    private const float Brink = 0.2f;

    public IslandPlan(IslandSection section, Works works)
    {
        (Section, Works, Theme) = (section, works, IslandTheme.Named(section.Theme));
        Hills = [.. section.Hills.Select(hill => new Hill(hill, Seed + (int)hill.Height)).OrderByDescending(hill => hill.Height)];
        Routes = [.. section.Roads.Select(road => (works.Route(road), road.Width))];

        Shape[] masses = [.. ShapesOf(section.Land), .. Hills.Select(hill => hill.Foot)];
        Area = Polyline.Extent([.. masses.SelectMany(mass => new[] { mass.Extent.Min, mass.Extent.Max })]).Grown(SeaMargin);
        Pools = FieldOf(ShapesOf(section.Pools));
        Land = FieldOf(masses.Select(mass => mass.Ragged(CoastReach, CoastWavelength, Seed)), fillet: 2.5f)
            .Cut(ShapesOf([.. section.Water, .. section.Pools]).Select(Eroded), fillet: 2f)
            .Cut(works.ShipLanes, fillet: 1f);

        Beaches = FieldOf(ShapesOf(section.Beaches).Select(beach => beach.Ragged(1.5f, 3f, Seed + 2)));
        Thickets = FieldOf(ShapesOf(section.Thickets));
        Plazas = FieldOf(ShapesOf(section.Plazas));

        Shape[] roads = [.. Routes.Select(road => Shape.Band(road.Line, road.Width))];
        Shape[] buildings = [.. works.Buildings];
        Trodden = FieldOf(roads.Concat(buildings.Select(yard => yard.Grown(YardWidth))).Select(Worn), fillet: 1.2f);
        Built = FieldOf([.. buildings, .. works.BridgeSites, .. works.Decks, .. works.Track, .. works.Belts, .. works.Trees])
            .Add(works.Pits.Select(pit => pit.Shape));
        Busy = Field.Of(Area, point => MathF.Min(Built[point], MathF.Min(Trodden[point], Plazas[point])))
            .Add([Shape.Disc(Vector2.Zero, StartClearing)]);
        Walkable = Field.Of(Area, point => MathF.Max(Land[point] + Brink, -Thickets[point]))
            .Cut(Hills.Select(hill => hill.Foot))
            .Add(works.Decks);
    }

    public IslandSection Section { get; }

    public Works Works { get; }

    public IslandTheme Theme { get; }

    public int Seed => Section.Seed;

    public Rect Area { get; }

    /// <summary>The highest first.</summary>
    public IReadOnlyList<Hill> Hills { get; }

    public IReadOnlyList<(Vector2[] Line, float Width)> Routes { get; }

    public Field Land { get; }

    public Field Pools { get; }

    public Field Beaches { get; }

    public Field Thickets { get; }

    public Field Plazas { get; }

    /// <summary>Roads and yards.</summary>
    public Field Trodden { get; }

    /// <summary>Buildings, belts, track, dig areas, choppable trees and whatever has been reserved.</summary>
    public Field Built { get; }

    /// <summary>All that scenery keeps clear of.</summary>
    public Field Busy { get; }

    public Field Walkable { get; }

    /// <summary>From 0 where the coast is a cliff to 1 where it is all beach.</summary>
    public float BeachShare(Vector2 point) => MathKit.SmoothStep(0f, 1f, MathKit.InverseLerp(0f, -BeachFade, Beaches[point]));

    /// <summary>The height of the hill, the ground or the sea.</summary>
    public float HeightAt(Vector2 point) =>
        Hills.FirstOrDefault(hill => hill.Top.Contains(point))?.Height ?? (Land[point] < 0f ? 0f : Sea.Level);

    /// <summary>Keeps the scenery that is still to come away from something placed by hand.</summary>
    public void Reserve(Shape shape)
    {
        Built.Add([shape]);
        Busy.Add([shape]);
    }

    public Field FieldOf(IEnumerable<Shape> shapes, float fillet = 0f) => new Field(Area).Add(shapes, fillet);

    private static IEnumerable<Shape> ShapesOf(IEnumerable<ShapeSection> sections) =>
        sections.Select(section => section.ToShape());

    private Shape Eroded(Shape water) => water.Ragged(-0.8f, 4f, Seed + 1).Grown(0.2f);

    private Shape Worn(Shape shape) => shape.Ragged(0.3f, 2.5f, Seed + 3);
}
