/*
 * Models a sawmill whose log is fed again and again into a spinning blade. Plinth.Draw places the
 * bench, hut and trunks from the block's top, while the blade and log are pieces placed through
 * Top, using the same bench constants so that they stay over the bench. Their motion finds them by
 * name.
 */
using static Haulworks.Content.Plinth;

namespace Haulworks.Content;

/// <summary>The wood extractor: a log runs into a big circular saw, in front of a red-roofed hut and a stack of trunks.</summary>
internal static class Sawmill
{
    private const float BenchZ = -0.95f;
    private const float BenchHeight = 0.4f;
    private const float HutScale = 0.8f;

    public static void Draw(MachineModel model)
    {
        Plinth.Draw(model, Palette.Walnut, Palette.Wood, Palette.Pine, top => top
            .Box(new(0f, 0f, BenchZ), new(3.2f, BenchHeight, 0.95f), Palette.Forest, bevel: 0.06f)
            .Row(new(-1.35f, BenchHeight, BenchZ), new(-0.35f, BenchHeight, BenchZ), 3, roller =>
                roller.Rod(Direction.Back * 0.42f, Direction.Forward * 0.42f, 0.08f, Palette.Chrome, sides: 5))
            .Box(new(1.15f, BenchHeight, BenchZ - 0.25f), new(0.9f, 0.1f, 0.26f), Palette.Cream)
            .At(new(-0.7f, 0f, 0.35f), default, DrawHut, HutScale)
            .Log(from: new(-1.4f, 0.2f, 1.4f), to: new(0.2f, 0.2f, 1.4f), 0.22f)
            .At(new(1.05f, 0f, 0.7f), DrawTrunks));
        // This is the hut's chimney mouth after scaling, so it must follow HutScale and the hut's
        // position: (1.5 + 0.95) * 0.8 is 1.96, rounded to 2, and -0.7 - 0.45 * 0.8 is -1.06.
        model.Flue = Top(-1.05f, 2f, 0.67f);

        model
            .Piece("Blade", Top(0.55f, BenchHeight + 0.25f, BenchZ), blade => blade.SawBlade(0.92f))
            .Piece("Log", Top(-0.75f, BenchHeight + 0.38f, BenchZ), log =>
                log.Log(Direction.Left * 0.8f, Direction.Right * 0.8f, 0.34f));
        model.Motion.Spin("Blade", Channel.Roll, -9f);
        // The log creeps forward for 0.7 of each round and slips back in the rest. First and last
        // offsets are equal, so rounds join without a jump. At 0.85 its right end reaches 0.9,
        // past the blade's centre at 0.55.
        model.Repeat("Log", Channel.X, 3, (0f, -0.2f), (0.7f, 0.85f), (1f, -0.2f));
    }

    private static void DrawHut(MeshBuilder hut) => hut
        .Prism(default, [new(-0.85f, 0f), new(-0.85f, 1.3f), new(0f, 2f), new(0.85f, 1.3f), new(0.85f, 0f)], 1.7f, Palette.Wood)
        .BothSides(side => side
            .Beam(new(0f, 2.06f, 0f), new(1.08f, 1.18f, 0f), 0.13f, Palette.Red, width: 2f)
            .Box(new(0.8f, 0f, -0.8f), new(0.18f, 1.3f, 0.18f), Palette.Walnut))
        .Box(Direction.Up * 2.02f, new(0.2f, 0.14f, 2.08f), Palette.White)
        .Porthole(new(0f, 1.3f, -0.85f), 0.22f, Palette.White)
        .OnLeftWall(new(-0.85f, 0.45f, 0f), wall => wall.LitWindows(default, 2, 0.7f, new(0.42f), Palette.White))
        .Chimney(new(-0.45f, 1.5f, 0.4f), 0.22f, 0.95f, Palette.Stone, Palette.Concrete);

    private static void DrawTrunks(MeshBuilder stack)
    {
        // The lower two trunks, of radius 0.3, touch at X 0, and the third settles into the groove
        // between them. Their differing Z values leave the ends uneven.
        foreach (var end in (Vector3[])[new(-0.3f, 0.28f, -0.85f), new(0.3f, 0.28f, -0.75f), new(0f, 0.78f, -0.8f)])
            stack.Log(end, end + Direction.Forward * 1.6f, 0.3f);
    }
}
