namespace Haulworks.Content;

/// <summary>The pieces of a belt. It runs along z.</summary>
internal static class BeltModels
{
    public const float Width = 0.92f;

    /// <summary>The height of the rubber, on which an item's model rests.</summary>
    public const float Surface = 0.125f;

    public const float HoodHeight = 0.78f;

    private const float RailWidth = 0.1f;
    private const float RailCenter = (Width - RailWidth) / 2f;

    /// <summary>Dull, so that it is not mistaken for the iron that rides on it.</summary>
    private static readonly Color Tread = Color.Lerp(Palette.Slate, Palette.Iron, 0.3f);

    /// <summary>One unit long, and the same all along so that it can be stretched.</summary>
    public static Mesh Bed { get; } = new MeshBuilder()
        .Box(Vector3.Zero, new(Width - 2f * RailWidth, Surface, 1f), Palette.Rubber)
        .BothSides(side => side.Box(new(RailCenter, 0f, 0f), new(RailWidth, 0.2f, 1f), Palette.Steel))
        .Build("Belt bed", grounded: true);

    public static Mesh Chevron { get; } = new MeshBuilder()
        .BothSides(side => side.Patch(
            new(0f, Surface + 0.01f, 0f), [new(0f, 0f), new(0f, 0.13f), new(0.3f, -0.03f), new(0.3f, -0.16f)], Tread))
        .Build("Belt chevron");

    public static Mesh Brackets { get; } = new MeshBuilder()
        .BothSides(side => side.Box(new(RailCenter + 0.01f, 0f, 0f), new(0.14f, 0.24f, 0.26f), Palette.Amber))
        .Build("Belt brackets", grounded: true);

    /// <summary>Covers the end of a belt in a building's wall. Its mouth faces +z.</summary>
    public static Mesh Hood { get; } = Mouth(depth: BeltPlan.DoorDepth + 0.4f, HoodHeight, "Belt hood");

    /// <summary>Stands in the middle of a junction's cell and opens toward +z.</summary>
    public static Mesh JunctionDoor { get; } = Mouth(depth: 0.66f, height: 0.56f, "Junction door");

    private static Mesh Mouth(float depth, float height, string name)
    {
        const float Half = Width / 2f;
        const float Shoulder = 0.14f;
        Vector2[] arch =
        [
            new(-Half, 0f), new(-Half, height - Shoulder), new(Shoulder - Half, height),
            new(Half - Shoulder, height), new(Half, height - Shoulder), new(Half, 0f),
        ];

        return new MeshBuilder()
            .Prism(new(0f, 0f, depth / 2f), arch, depth, Palette.Amber)
            .At(new(0f, Surface, depth + 0.005f), new(0f, 180f, 0f), mouth => mouth
                .Panel(Vector3.Zero, new(0.7f, height - 0.26f), Palette.Ink)
                .Row(new(-0.23f, height - 0.42f, -0.005f), new(0.23f, height - 0.42f, -0.005f), 3, flap =>
                    flap.Panel(Vector3.Zero, new(0.19f, 0.16f), Palette.Slate)))
            .Build(name, grounded: true);
    }
}
