/*
 * Assembles junctions from meshes that are built once and shared. AddTo gives each junction a
 * model of every housing size, with only the smallest active, along with its doors, its cog and a
 * solid footprint. BuildHousing lays its cells out around the node's own cell, by the same rule
 * for even widths that BeltPlan measures with.
 */
namespace Haulworks.Content;

/// <summary>A junction: a housing in each of its fifteen sizes, a door for each side and a cog that turns on top.</summary>
internal static class JunctionTemplate
{
    private const float Height = 0.72f;
    private const float CogPeriod = 3f;

    /// <summary>
    /// Only sizes with the narrow side first are built. The order is 1x1, 1x2 and so on up to the
    /// widest, then 2x2 onward, so an index into the node's parts depends on it.
    /// </summary>
    private static readonly Mesh[] Housings =
    [
        .. from narrow in Enumerable.Range(1, ConveyorNode.MaxBeltPerSide)
        from wide in Enumerable.Range(narrow, ConveyorNode.MaxBeltPerSide - narrow + 1)
        select BuildHousing(narrow, wide),
    ];

    private static readonly Mesh Cog = new MeshBuilder()
        .Extrude(Vector3.Zero, Outline.Gear(0.33f, 0.24f, 6), 0.09f, Palette.Amber, Palette.Yellow)
        .Cylinder(Vector3.Zero, 0.1f, 0.15f, Palette.Slate, 6)
        .Build("Junction cog", grounded: true);

    /// <summary>
    /// The clip finds its target by the name "Cog", which AddTo gives to the model.
    /// </summary>
    private static readonly AnimationGraph Turning = AnimationGraph.Of(AnimationClip.Loop(CogPeriod).Spin("Cog", Channel.Yaw));

    public static ConveyorNode AddTo(SceneObject network, Vector3 position)
    {
        var root = network.AddChild("Junction", position);
        root.AddModel("Cog", Cog, Direction.Up * Height);
        root.Add<Animator>(animator => animator.Graph = Turning);

        return root.Add<ConveyorNode>(node =>
        {
            node._parts = Array.ConvertAll(Housings, housing => root.AddModel(housing.Name, housing));
            // The first housing, 1x1, stays active.
            foreach (var wide in node._parts.Skip(1))
                wide.SetActive(false);

            // A door's place in the array is its side, turned by that many steps from +z.
            node._doors = [.. Enumerable.Range(0, ConveyorNode.SideCount)
                .Select(side => root.AddModel("Door", BeltModels.JunctionDoor, yaw: ConveyorNode.DegreesPerSide * side))];
            node._collider = root.AddRemovableSolid("Footprint", new Vector3(1f, 1.2f, 1f));
        });
    }

    private static Mesh BuildHousing(int cellsX, int cellsZ)
    {
        // An even side has no middle cell, so the box shifts by half a cell. For 2 by 2 the cells
        // are x 0 and 1, z -1 and 0, and the centre is (0.5, -0.5).
        var center = new Vector3(cellsX % 2 == 0 ? 0.5f : 0f, 0f, cellsZ % 2 == 0 ? -0.5f : 0f);
        var model = new MeshBuilder()
            .Box(center, new(cellsX + 0.2f, 0.14f, cellsZ + 0.2f), Palette.Slate)
            .Box(center, new(cellsX + 0.08f, Height, cellsZ + 0.08f), Palette.Blue, 0.1f);

        // The cog stands on the node's own cell; the other cells get a vent.
        for (var x = -(cellsX - 1) / 2; x <= cellsX / 2; x++)
        {
            // The bounds mirror those of x, because the extra cell of an even depth lies toward
            // -z.
            for (var z = -cellsZ / 2; z <= (cellsZ - 1) / 2; z++)
            {
                if (x != 0 || z != 0)
                    model.At(new(x, Height, z), AddVent);
            }
        }

        return model.Build($"Junction {cellsX}x{cellsZ}", grounded: true);
    }

    private static void AddVent(MeshBuilder model) => model
        .Box(Vector3.Zero, new(0.62f, 0.05f, 0.62f), Palette.Sky)
        .Row(new(0f, 0.06f, -0.17f), new(0f, 0.06f, 0.17f), 3, slot =>
            slot.Patch(Vector3.Zero, Outline.Rectangle(new(0.22f, 0.04f)), Palette.Navy));
}
