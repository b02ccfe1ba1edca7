namespace Haulworks.Content;

/// <summary>The unseen island: a floor under all that can be walked on, and walls around it.</summary>
internal static class Footing
{
    private const int FloorCell = 2;
    private const float FloorThickness = 1f;

    /// <summary>Higher than anything is thrown, so that no item is lost in the sea.</summary>
    private const float WallHeight = 5f;
    private const float WallThickness = 0.8f;
    private const float WallTolerance = 0.15f;

    public static void AddTo(SceneObject island, Field walkable)
    {
        var footing = island.AddChild("Footing");
        foreach (var slab in FloorSlabs(walkable))
            AddFloor(footing.AddChild("Floor", slab.Center.ToVector3XZ()), slab.Size);

        foreach (var outline in new Contour(walkable).Outlines())
        {
            var corners = Polyline.Simplified(outline, WallTolerance);
            foreach (var (from, to) in corners.Zip(corners.Skip(1)).Where(side => side.First != side.Second))
            {
                var aside = Polyline.LeftOf(Vector2.Normalize(to - from)) * WallThickness / 2f;
                AddWall(footing, from + aside, to + aside, new(WallThickness, WallHeight));
            }
        }
    }

    /// <summary>Makes the object level ground of that width and depth around its origin.</summary>
    public static void AddFloor(SceneObject owner, Vector2 size)
    {
        owner.AddSolid(size.ToVector3XZ(FloorThickness), Direction.Up * -FloorThickness / 2f);
        owner.Layer = GameLayers.Ground;
        owner.Add<FootstepGroundSFX>().AudioClips = Sounds.GrassSteps;
    }

    /// <summary>Adds a wall between two points, with a cross-section of thickness and height.</summary>
    public static void AddWall(SceneObject parent, Vector2 from, Vector2 to, Vector2 crossSection)
    {
        var wall = parent.AddChild("Wall", ((from + to) / 2f).ToVector3XZ());
        wall.Transform.LocalRotation = Rotation.Yaw(Polyline.YawOf(to - from));
        wall.AddLowSolid(new Vector3(crossSection, Vector2.Distance(from, to)));
    }

    /// <summary>
    /// Rows of cells that touch walkable ground; a row as wide as the one before it only makes that one deeper.
    /// </summary>
    private static List<Rect> FloorSlabs(Field walkable)
    {
        var (slabs, area) = (new List<Rect>(), walkable.Area);
        for (var z = area.Y; z < area.Max.Y; z += FloorCell)
        {
            for (var x = area.X; x < area.Max.X; x += FloorCell)
            {
                var start = x;
                while (x < area.Max.X && NeedsFloor(walkable, (int)x, (int)z))
                    x += FloorCell;

                if (x == start)
                    continue;

                var row = new Rect(start, z, x - start, FloorCell);
                var before = slabs.FindIndex(slab => slab.X == row.X && slab.Width == row.Width && slab.Max.Y == row.Y);
                if (before < 0)
                    slabs.Add(row);
                else
                    slabs[before] = Rect.FromMinMax(slabs[before].Min, row.Max);
            }
        }

        return slabs;
    }

    private static bool NeedsFloor(Field walkable, int x, int z) =>
        Enumerable.Range(0, FloorCell * FloorCell).Any(i =>
            walkable.RangeIn(x + i % FloorCell, z + i / FloorCell).Min < WallTolerance);
}
