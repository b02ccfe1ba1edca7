/*
 * Builds an island's largest props, and the uneven rings that rock shapes are made of. Crag scales
 * each corner of a circle by a factor that depends only on the corner's index and the seed, so
 * rings with equal seeds and sides keep their corners in line, whatever their radius and height.
 * Peak and Frontier.Butte loft between such rings. The windmill's sails are a separate mesh,
 * modelled around the origin, so that they can turn while the tower stands still.
 */
namespace Haulworks.Content;

/// <summary>The large things by which an island is known.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The windmill's shaft ends here, so the sails belong at this point. They reach about 3 from
    /// their hub, which leaves some 1.7 between the lowest tip and the ground.
    /// </summary>
    public static readonly Vector3 SailHub = new(0f, 4.7f, -1.6f);

    /// <summary>A windmill's sails, which turn about z.</summary>
    public static Mesh Sails { get; } = BuildSails();

    public static MeshBuilder Windmill(this MeshBuilder model, Color roof) => model
        .Cylinder(Vector3.Zero, 1.8f, 0.7f, Palette.Stone, 8, 1.7f)
        .Cylinder(new(0f, 0.7f, 0f), 1.6f, 3.6f, Palette.Cream, 8, 1.1f)
        .Lathe(new(0f, 4.3f, 0f), [new(1.38f, 0f), new(1.05f, 0.9f), new(0f, 1.7f)], roof, 8)
        .Rod(SailHub.Z(0f), SailHub, 0.16f, Palette.Bark, 6)
        .Box(new(0f, 0f, -1.5f), new(0.85f, 1.55f, 0.45f), Palette.Walnut)
        .Around(4, side => side.At(new(0f, 2.4f, -1.27f), Vector3.Zero, Dwellings.AddWindow, 0.75f));

    public static MeshBuilder Lighthouse(this MeshBuilder model)
    {
        const int Bands = 5;
        model.Cylinder(Vector3.Zero, 1.8f, 0.6f, Palette.Stone, 10, 1.65f);
        // Each band's top radius, 1.29 less 0.11 per band, is the foot radius of the next, so the
        // tower narrows without steps. Five bands of 1.1 end at 6.1, where the gallery is fixed;
        // another count means moving everything above it.
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? Palette.White : Palette.Red;
            model.Cylinder(new(0f, 0.6f + 1.1f * band, 0f), 1.4f - 0.11f * band, 1.1f, paint, 10, 1.29f - 0.11f * band);
        }

        return model
            .Cylinder(new(0f, 6.1f, 0f), 1f, 0.3f, Palette.Slate, 10, 1.3f)
            .Torus(new(0f, 6.85f, 0f), 1.22f, 0.08f, Palette.White, 10)
            .Around(5, rail => rail.Box(new(1.2f, 6.4f, 0f), new(0.07f, 0.45f, 0.07f), Palette.White))
            .Glowing(lit => lit.Cylinder(new(0f, 6.4f, 0f), 0.66f, 1.2f, Palette.Lamp, 8))
            .Cone(new(0f, 7.6f, 0f), 0.92f, 0.9f, Palette.Red, 10)
            .Box(new(0f, 0.6f, -1.2f), new(0.7f, 1.1f, 0.36f), Palette.Navy);
    }

    /// <summary>
    /// Each quarter turn adds one leg and one brace, which climbs from beside that leg toward the
    /// next corner.
    /// </summary>
    public static MeshBuilder WaterTower(this MeshBuilder model, Color roof) => model
        .Around(4, side => side
            .Beam(new(1.2f, 0f, 1.2f), new(0.9f, 3f, 0.9f), 0.22f, Palette.Walnut)
            .Beam(new(1.15f, 0.4f, 1.15f), new(-0.95f, 2.6f, 0.95f), 0.11f, Palette.Wood))
        .Box(new(0f, 3f, 0f), new(2.7f, 0.16f, 2.7f), Palette.Walnut)
        .Cylinder(new(0f, 3.16f, 0f), 1.25f, 1.9f, Palette.Wood)
        .Row(new(0f, 3.5f, 0f), new(0f, 4.5f, 0f), 2, hoop => hoop.Cylinder(Vector3.Zero, 1.29f, 0.12f, Palette.Slate))
        .Cone(new(0f, 5.06f, 0f), 1.5f, 0.9f, roof, 10);

    /// <summary>
    /// Needs at least two strata. Each piece of a leg starts 0.2 below the end of the one before,
    /// which hides the joints where the leg bends.
    /// </summary>
    public static MeshBuilder Arch(this MeshBuilder model, Color[] strata) => model
        .BothSides(side => side
            .Cylinder(new(2.8f, 0f, 0f), 1.5f, 1.4f, strata[0], 6, 1.15f)
            .Rod(new(2.8f, 1.2f, 0f), new(2.65f, 2.7f, 0f), 1.15f, strata[1], 6, 0.95f)
            .Rod(new(2.7f, 2.5f, 0f), new(2.1f, 4.5f, 0f), 0.95f, strata[0], 6, 1.15f))
        .Rock(new(0f, 4.1f, 0f), new(7.4f, 1.2f, 3f), strata[1], 3, 8)
        .Rock(new(-0.4f, 4.9f, 0f), new(5f, 0.9f, 2.2f), strata[^1], 5, 7);

    public static MeshBuilder Pyramid(this MeshBuilder model, Color[] strata)
    {
        const int Steps = 6;
        for (var step = 0; step < Steps; step++)
        {
            // The sides shrink from 11 to 3. A step's top is 0.9 narrower than its foot but the
            // next foot is 1.6 narrower, so a ledge of 0.35 remains on each side.
            var side = 11f - 1.6f * step;
            model.Taper(new(0f, step, 0f), new(side, 1f, side), new(side - 0.9f), strata[step % 2 == 0 ? 0 : ^1]);
        }

        return model
            .Taper(new(0f, Steps, 0f), new(1.7f, 1.3f, 1.7f), Vector2.Zero, Palette.Gold)
            .Box(new(0f, 0f, -5f), new(2f, 1.9f, 1.4f), strata[1])
            .Panel(new(0f, 0f, -5.72f), new(1f, 1.4f), Palette.Ink);
    }

    public static MeshBuilder Mountain(this MeshBuilder model, Color rock) => model
        .Peak(new(0f, 0f, 0.8f), 5f, 8.5f, rock, 1)
        .Peak(new(-3.4f, 0f, -1f), 3.3f, 5.2f, rock.Darker(0.08f), 2)
        .Peak(new(3.5f, 0f, -0.6f), 3f, 4.4f, rock.Lighter(0.08f), 3);

    private static MeshBuilder Peak(this MeshBuilder model, Vector3 at, float radius, float height, Color rock, int seed)
    {
        const int Sides = 7;
        // Odd corners are raised by 7% of the height, which makes the snow's edge jagged: on a
        // peak of 8.5 they lie at about 5.7 and the even ones at 5.1.
        Vector3[] snowLine = [.. Crag(radius * 0.42f, height * 0.6f, Sides, seed + 5).Select((point, i) =>
            point + Direction.Up * (i % 2 * height * 0.07f))];
        // Rock and snow use the same array for their common edge, so no gap can open between them.
        // A radius of 0 draws the last ring together into the summit.
        return model.At(at, peak => peak
            .Loft(rock, Crag(radius, 0f, Sides, seed), Crag(radius * 0.7f, height * 0.28f, Sides, seed + 9), snowLine)
            .Loft(Palette.Snow, snowLine, Crag(0f, height, Sides, seed)));
    }

    /// <summary>An uneven ring around a mountain.</summary>
    public static Vector3[] Crag(float radius, float height, int sides, int seed) =>
        [.. Outline.Circle(radius, sides).Select((point, i) =>
            (point * (0.85f + 0.2f * Noise.Hash(i, seed))).ToVector3XZ(height))];

    private static Mesh BuildSails()
    {
        var sails = new MeshBuilder().Sphere(Vector3.Zero, 0.3f, Palette.Red, 6);
        for (var arm = 0; arm < 4; arm++)
        {
            // The turn of 30 degrees keeps the arms off the upright cross. The cloth lies on one
            // side of its arm, and turning the whole sail keeps it on the same side all the way
            // round.
            sails.At(Vector3.Zero, new(0f, 0f, 30f + 90f * arm), sail => sail
                .Box(Vector3.Zero, new(0.14f, 3f, 0.14f), Palette.Walnut)
                .Box(new(0.42f, 0.7f, 0f), new(0.72f, 2.2f, 0.05f), Palette.White)
                .Row(new(0.4f, 0.7f, 0f), new(0.4f, 2.85f, 0f), 4, slat =>
                    slat.Box(Vector3.Zero, new(0.8f, 0.06f, 0.1f), Palette.Wood)));
        }

        return sails.Build("Sails");
    }
}
