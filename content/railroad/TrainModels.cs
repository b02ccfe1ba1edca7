/*
 * Builds the meshes of the train once, when the class is first used, out of simple solids. The
 * locomotive is put together in one builder that the boiler and cab helpers add to in turn. Axles
 * are a separate mesh around their own origin, so that RollingAxles can spin them. Parts that lie
 * on one another overlap or stand slightly proud, since faces in the same plane would flicker.
 */
namespace Haulworks.Content;

/// <summary>A toy steam engine and its flat wagon. They face +z, and the top of the rails is at y = 0.</summary>
internal static class TrainModels
{
    /// <summary>
    /// RollingAxles divides by this as well, so the wheels keep rolling without slip if it changes.
    /// </summary>
    public const float WheelRadius = 0.26f;
    public const float DeckTop = 0.5f;

    /// <summary>
    /// Must stay above Locomotive: static members are initialised in the order they are written,
    /// and the boiler's chimney is placed from this point.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0f, 2.1f, 0.72f);

    private const float BoilerHeight = 1.02f;

    public static Mesh Locomotive { get; } = BuildLocomotive();

    public static Mesh Wagon { get; } = BuildWagon();

    /// <summary>Two wheels around the x axis.</summary>
    public static Mesh Axle { get; } = new MeshBuilder()
        .BothSides(side => side
            .Rod(new(0.46f, 0f, 0f), new(0.68f, 0f, 0f), WheelRadius, Palette.Ink)
            .Box(new(0.69f, -0.19f, 0f), new(0.04f, 0.38f, 0.12f), Palette.Yellow))
        .Build("Axle");

    private static Mesh BuildLocomotive()
    {
        var model = new MeshBuilder()
            .Box(new(0f, 0.2f, -0.1f), new(0.86f, 0.3f, 2.5f), Palette.Rubber)
            .Box(new(0f, 0.48f, -0.05f), new(1.5f, 0.14f, 2.4f), Palette.Yellow, 0.05f)
            .Taper(new(0f, 0.08f, 1.2f), new(1.35f, 0.42f, 0.62f), new(1.15f, 0.1f), Palette.Red)
            .Box(new(0f, 0.26f, -1.45f), new(0.16f, 0.12f, 0.5f), Palette.Slate);
        // Both helpers change the builder in place, so they have to run before Build.
        AddBoiler(model);
        AddCab(model);
        return model.Build("Locomotive", grounded: true);
    }

    private static void AddBoiler(MeshBuilder model)
    {
        // The boiler's top is at 1.02 + 0.48 = 1.5, so the chimney starts at 1.4, sunk into it.
        // Its profile is 0.56 high and ends at 1.96, where the gold rim begins; the dark opening
        // lies 0.01 above the rim's top at 2.06.
        model.Rod(new(0f, BoilerHeight, -0.3f), new(0f, BoilerHeight, 0.85f), 0.48f, Palette.Red, 10)
            .Rod(new(0f, BoilerHeight, 0.85f), new(0f, BoilerHeight, 1.1f), 0.5f, Palette.Slate, 10, 0.42f)
            .Row(new(0f, BoilerHeight, 0f), new(0f, BoilerHeight, 0.45f), 2, band =>
                band.Rod(Vector3.Zero, new(0f, 0f, 0.08f), 0.51f, Palette.Gold, 10))
            .Dome(new(0f, 1.45f, 0.12f), 0.22f, Palette.Gold, 8)
            .Lathe(ChimneyTop with { Y = 1.4f }, [new(0.15f, 0f), new(0.15f, 0.3f), new(0.3f, 0.56f)], Palette.Rubber, 8)
            .Cylinder(ChimneyTop with { Y = 1.96f }, 0.32f, 0.1f, Palette.Gold, 8)
            .Patch(ChimneyTop with { Y = 2.07f }, Outline.Circle(0.22f, 8), Palette.Ink)
            .Glowing(lamp => lamp.Rod(new(0f, BoilerHeight, 1.1f), new(0f, BoilerHeight, 1.2f), 0.19f, Palette.Lamp))
            .BothSides(side => side.Rod(new(0.6f, 0.74f, 0.45f), new(0.6f, 0.74f, 1.02f), 0.14f, Palette.Steel, 6));
    }

    private static void AddCab(MeshBuilder model)
    {
        // The cab rests on the footplate's top at 0.62 and ends at 1.82, where the roof begins.
        // Each glass box runs right through the cab and is 0.03 larger than it in one direction,
        // so it shows as a pane on two opposite sides.
        model.Box(new(0f, 0.62f, -0.72f), new(1.3f, 1.2f, 0.95f), Palette.Navy, 0.06f)
            .Taper(new(0f, 1.82f, -0.72f), new(1.56f, 0.18f, 1.25f), new(1f, 1.15f), Palette.Cream)
            .Glowing(
                lit => lit.Box(new(0f, 1.2f, -0.72f), new(1.33f, 0.42f, 0.52f), Palette.Glass)
                    .Box(new(0f, 1.42f, -0.72f), new(0.9f, 0.28f, 0.98f), Palette.Glass),
                0.4f)
            .Box(new(0f, 0.9f, -0.72f), new(1.33f, 0.09f, 0.8f), Palette.Gold);
    }

    /// <summary>
    /// The deck box ends at 0.36 + 0.13 = 0.49, so the planks at DeckTop lie 0.01 above it and are
    /// what a load appears to rest on.
    /// </summary>
    private static Mesh BuildWagon() => new MeshBuilder()
        .Box(new(0f, 0.2f, 0f), new(0.86f, 0.18f, 2.1f), Palette.Rubber)
        .Box(new(0f, 0.26f, 0f), new(0.16f, 0.1f, 3.05f), Palette.Slate)
        .Box(new(0f, 0.36f, 0f), new(1.4f, DeckTop - 0.37f, 2.4f), Palette.Navy)
        .Row(new(0f, DeckTop, -0.88f), new(0f, DeckTop, 0.88f), 5, plank =>
            plank.Patch(Vector3.Zero, Outline.Rectangle(new(0.58f, 0.2f)), Palette.Wood))
        .BothEnds(end => end.Box(new(0f, 0.36f, 1.15f), new(1.44f, 0.42f, 0.12f), Palette.Yellow))
        .Build("Wagon", grounded: true);
}
