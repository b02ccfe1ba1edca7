/*
 * Draws the fixed parts on a plinth, then adds the spool and the crucible as separate pieces,
 * because those two move. The stands and the moving pieces share the same anchor vectors, so
 * shifting an anchor moves both. Heights inside the plinth's callback count from its top, while
 * the pieces and the flue add Top themselves.
 */
using static Haulworks.Content.Plinth;

namespace Haulworks.Content;

/// <summary>
/// The copper extractor: a crucible tips molten metal beside a tall smelter, and a big spool winds up the wire.
/// </summary>
internal static class CopperWorks
{
    private const float SmelterHeight = 3f;
    /// <summary>
    /// The stands rise 0.1 above this, so the axle rests just below their tips.
    /// </summary>
    private const float AxleHeight = 0.95f;

    private static readonly Vector3 Smelter = new(0.7f, 0f, 0.65f);
    private static readonly Vector3 Spool = new(0.65f, 0f, -0.95f);
    private static readonly Vector3 Crucible = new(-1f, 0f, 0.45f);

    public static void Draw(MachineModel model)
    {
        // The three moulds lie at z -0.35, -0.8 and -1.25, inside the trough that runs from -1.55
        // to -0.05. Their height of 0.27 is 0.01 above its top, which keeps the glowing patches
        // from flickering against it.
        Plinth.Draw(model, Palette.Teal.Darker(0.3f), Palette.Copper, Palette.Concrete, top => top
            .At(Smelter, DrawSmelter)
            .At(Spool, stand => stand.BothSides(side =>
                side.Taper(new(0.68f, 0f, 0f), new(0.14f, AxleHeight + 0.1f, 0.9f), new(0.14f, 0.25f), Palette.Slate)))
            .At(Crucible, stand => stand.BothSides(side =>
                side.Taper(new(0.62f, 0f, 0f), new(0.14f, 1.3f, 0.8f), new(0.14f, 0.22f), Palette.Yellow)))
            .Box(Crucible with { Z = -0.8f }, new(0.85f, 0.26f, 1.5f), Palette.Slate)
            .Glowing(melt => melt.Row(
                Crucible + new Vector3(0f, 0.27f, -0.8f), Crucible + new Vector3(0f, 0.27f, -1.7f), 3,
                mould => mould.Patch(default, Outline.Rectangle(new(0.3f, 0.17f)), Palette.Lava))));
        // The chimney starts at 2.1 and is SmelterHeight - 2.1 tall, so this is its mouth.
        model.Flue = Smelter + Top(0f, SmelterHeight, 0f);

        // The spool is drawn upright and turned by 90 degrees to lie along x, the axis that Pitch
        // turns about. The crucible's rod lies on x too, and its ends at 0.74 reach into the
        // stands at 0.62.
        model
            .Piece("Spool", Spool + Top(0f, AxleHeight, 0f), spool => spool.At(default, new(0f, 0f, 90f), DrawSpool))
            .Piece("Crucible", Crucible + Top(0f, 1.15f, 0f), pot => pot
                .Lathe(default, [new(0.3f, -0.6f), new(0.5f, -0.25f), new(0.55f, 0.35f)], Palette.Basalt, 8)
                .Rod(Direction.Left * 0.74f, Direction.Right * 0.74f, 0.09f, Palette.Chrome, sides: 6)
                .Glowing(melt => melt
                    .Patch(Direction.Up * 0.36f, Outline.Circle(0.45f, 8), Palette.Lava)
                    .Patch(Direction.Up * 0.37f, Outline.Circle(0.26f, 8), Palette.Yellow)));
        // Motions find their piece by name, so these names must match those given above.
        model.Motion.Spin("Spool", Channel.Pitch, -3f);
        // The pot stays level for a quarter of the cycle, tips to -62 by the half, holds until
        // three quarters and swings back. Equal first and last values keep the repeat from
        // jumping.
        model.Repeat("Crucible", Channel.Pitch, 2, (0f, 0f), (0.25f, 0f), (0.5f, -62f), (0.75f, -62f), (1f, 0f));
    }

    /// <summary>
    /// The pipe ends at -1.7, -0.2 from the smelter, which is x -1, z 0.45 on the plinth: right
    /// above the crucible.
    /// </summary>
    private static void DrawSmelter(MeshBuilder smelter) => smelter
        .Lathe(default, [new(0.8f, 0f), new(0.8f, 1.4f)], Palette.Teal, capped: false)
        .Lathe(default, [new(0.86f, 1.4f), new(0.86f, 1.55f), new(0.66f, 1.95f), new(0.3f, 2.2f)], Palette.Copper)
        .Chimney(Direction.Up * 2.1f, 0.3f, SmelterHeight - 2.1f, Palette.Teal, Palette.Mint)
        .Pipe([new(-0.4f, 1.9f, 0f), new(-0.75f, 2.3f, 0f), new(-1.7f, 2.3f, -0.2f), new(-1.7f, 1.95f, -0.2f)],
            0.15f, Palette.Copper);

    private static void DrawSpool(MeshBuilder spool)
    {
        const int Turns = 5;
        const float Turn = 0.19f;
        for (var i = 0; i < Turns; i++)
        {
            var color = i % 2 == 0 ? Palette.Copper : Palette.Copper.Darker(0.2f);
            // Subtracting half the turns centres the winding on the axle, from -0.475 to 0.475.
            spool.Lathe(Direction.Up * Turn * (i - Turns / 2f), [new(0.56f, 0f), new(0.56f, Turn)], color, 8, capped: false);
        }

        foreach (var side in (float[])[1f, -1f])
        {
            // A scale of -1 mirrors the flange to the other end. The holes sit 0.11 out, just
            // clear of the 0.1 thick disc.
            spool.Scaled(new(1f, side, 1f), flange => flange
                .Cylinder(Direction.Up * Turn * Turns / 2f, 0.78f, 0.1f, Palette.Pine)
                .Around(3, hole =>
                    hole.Patch(new(0f, Turn * Turns / 2f + 0.11f, 0.48f), Outline.Circle(0.15f, 6), Palette.Walnut)));
        }
    }
}
