/*
 * Builds the meshes for the stages of a bridge, which BridgeBuilder hands to the build site. Each
 * stage is a whole bridge in itself and not an addition to the one before, so Steps repeats the
 * piles and girders. The private methods each add one part to a builder and return it, so that
 * they can be chained. All work from half the length, with the middle of the bridge at z = 0, and
 * mirror what they can.
 */
namespace Haulworks.Content;

/// <summary>A plank bridge under two red arches, and the stages by which it is built. It runs along z.</summary>
internal static class BridgeModel
{
    /// <summary>Just clear of the land on which its ends rest.</summary>
    public const float DeckHeight = 0.08f;

    /// <summary>Where the arches, and the lamp posts at the ends, stand off the middle.</summary>
    public const float Side = BridgeSection.Width / 2f + 0.18f;

    /// <summary>The lamp posts are square.</summary>
    public const float PostWidth = 0.55f;
    private const float PileDepth = 2f;
    private const float PileSpacing = 2.4f;
    private const float PlankSpacing = 0.5f;
    private const float ArchRise = 1.5f;
    private const int ArchSegments = 8;

    /// <summary>
    /// The finished look must stay last, because BridgeBuilder puts the gate that opens the bridge
    /// on the last step. It is also the one stage without barriers.
    /// </summary>
    public static Mesh[] Steps(float length)
    {
        var half = length / 2f;
        return
        [
            new MeshBuilder().Piles(half).Planks(half, 0.15f).Barriers(half).Build("Piles", grounded: true),
            new MeshBuilder().Piles(half).Girders(half).Planks(half, 0.35f).Barriers(half).Build("Girders", grounded: true),
            new MeshBuilder().Piles(half).Girders(half).Planks(half, 0.75f).Barriers(half).Build("Planks", grounded: true),
            new MeshBuilder().Piles(half).Girders(half).Planks(half, 1f).Arches(half).Build("Finished", grounded: true),
        ];
    }

    /// <summary>
    /// The spacing is only a guide: a length of 8 gives (int)(8 / 2.4) + 1 = 4 trestles, spread
    /// evenly from -3.7 to 3.7. The shortest bridge allowed, at 4, still gets 2, one for each end.
    /// </summary>
    private static MeshBuilder Piles(this MeshBuilder model, float half) => model.Row(
        new(0f, 0f, 0.3f - half), new(0f, 0f, half - 0.3f), (int)(2f * half / PileSpacing) + 1, trestle => trestle
            .Box(Direction.Down * 0.5f, new(Side * 2f, 0.24f, 0.26f), Palette.Walnut)
            .BothSides(side => side
                .Cylinder(new(Side, -PileDepth, 0f), 0.22f, PileDepth + 0.2f, Palette.Bark, sides: 6)
                .Patch(new(Side, 0.21f, 0f), Outline.Circle(0.16f, 6), Palette.Pine)));

    private static MeshBuilder Girders(this MeshBuilder model, float half) =>
        model.BothSides(side => side.Box(new(Side - 0.5f, -0.28f, 0f), new(0.3f, 0.26f, half * 2f), Palette.Walnut));

    /// <summary>Lays a share of the planks, from the end where the pad is.</summary>
    private static MeshBuilder Planks(this MeshBuilder model, float half, float share)
    {
        Color[] shades = [Palette.Wood, Palette.Pine, Palette.Wood.Lighter(0.15f)];
        // Rounds to whole planks and then stretches or narrows the spacing to fill the length
        // exactly. A length of 8.3 gives 17 planks about 0.488 apart.
        var count = MathKit.RoundToInt(2f * half / PlankSpacing);
        var spacing = 2f * half / count;
        // A part of a plank counts as a whole one. With 16 planks, a share of 0.15 gives 2.4, so 3
        // are laid.
        for (var i = 0; i < count * share; i++)
        {
            // Plank tops end at DeckHeight, level with the solid deck that BridgeBuilder adds. The
            // small shift to either side keeps the edges uneven.
            var at = new Vector3(i % 2 == 0 ? 0.04f : -0.04f, DeckHeight - 0.12f, (i + 0.5f) * spacing - half);
            model.Box(at, new(Side * 2f - 0.1f, 0.12f, spacing - 0.05f), shades[i % shades.Length]);
        }

        return model;
    }

    private static MeshBuilder Barriers(this MeshBuilder model, float half) => model.BothEnds(end => end.At(
        new(0f, 0f, 0.2f - half), barrier => barrier
            .Box(Direction.Up * 0.6f, new(BridgeSection.Width, 0.36f, 0.1f), Palette.Yellow)
            .BothEnds(face => face.WarningBand(new(0f, 0.6f, -0.05f), new(BridgeSection.Width, 0.36f)))
            .BothSides(side => side
                .Taper(new(1.3f, 0f, 0f), new(0.16f, 1f, 0.55f), new(0.16f, 0.22f), Palette.White)
                .Beacon(new(1.3f, 1f, 0f), Palette.Red))));

    private static MeshBuilder Arches(this MeshBuilder model, float half)
    {
        Vector3 Crown(int joint)
        {
            // Runs from -1 at one end to 1 at the other, so the height follows a parabola. Joint 0
            // is at 0.35, joint 2 at 0.35 + 1.5 * 0.75 = 1.475 and joint 4, the top, at 1.85.
            var along = 2f * joint / ArchSegments - 1f;
            return new(Side, 0.35f + ArchRise * (1f - along * along), along * (half - 0.3f));
        }

        return model.BothSides(side =>
        {
            side.Box(new(Side, 0f, 0f), new(0.22f, 0.24f, half * 2f - 0.4f), Palette.Crimson)
                .BothEnds(end => end.At(new(Side, 0f, half - 0.3f), LampPost));
            for (var joint = 1; joint <= ArchSegments; joint++)
            {
                side.Beam(Crown(joint - 1), Crown(joint), 0.22f, Palette.Red);
                // The last joint is the foot of the arch, where a lamp post stands, so it gets no
                // hanger.
                if (joint < ArchSegments)
                    side.Box(Crown(joint) with { Y = 0f }, new(0.09f, Crown(joint).Y, 0.09f), Palette.White);
            }
        });
    }

    /// <summary>
    /// Each piece starts where the one below ends, the lamp at 0.95 and the cap at 0.95 + 0.34 =
    /// 1.29, so a change of height must be carried upwards.
    /// </summary>
    private static void LampPost(MeshBuilder post) => post
        .Box(default, new(PostWidth, 0.95f, PostWidth), Palette.Concrete, bevel: 0.08f)
        .Glowing(lamp => lamp.Taper(Direction.Up * 0.95f, new(0.22f, 0.34f, 0.22f), new(0.32f), Palette.Lamp))
        .Taper(Direction.Up * 1.29f, new(0.44f, 0.18f, 0.44f), new(0.06f), Palette.Slate);
}
