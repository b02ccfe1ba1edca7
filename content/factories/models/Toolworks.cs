/*
 * Sets a saw-tooth shed, chimneys and a hammer with its anvil on the shared hall from FactoryLot.
 * Draw derives one roof height for the forge side and one for the shed side from the rank, and
 * places the parts on them. The hammer and the cog are named pieces moved by name; the rest goes
 * to model.Fixed. DrawChimneys sets model.Flue to the top of the taller chimney.
 */
using static Haulworks.Content.FactoryLot;

namespace Haulworks.Content;

/// <summary>The tools factory: brick walls, a saw-tooth roof, and a giant hammer that beats an anvil.</summary>
internal static class Toolworks
{
    private const float StoreyHeight = 1.1f;
    private const float ForgeX = -1.5f;

    public static void Draw(MachineModel model, int rank)
    {
        // The forge side rises from 2.4 to 3.5 at rank 1, the shed side at rank 2.
        var forgeRoof = WallHeight + (rank > 0 ? StoreyHeight : 0f);
        var shedRoof = WallHeight + (rank > 1 ? StoreyHeight : 0f);
        var trim = rank > 1 ? Palette.Gold : Palette.Cream;

        model.Fixed.Hall(Palette.Brick, Palette.Cream, Palette.Steel);
        if (rank > 0)
        {
            model.Fixed
                .Storey(new(ForgeX, WallHeight, -0.25f), new(2.7f, StoreyHeight, 3.2f), Palette.Brick, Palette.Cream)
                .FlatRoof(new(ForgeX, forgeRoof, -0.25f), new(2.7f, 3.2f), trim, Palette.Steel);
        }

        if (rank > 1)
            model.Fixed.Vents().Storey(
                new(1.2f, WallHeight, -0.55f), new(2.7f, StoreyHeight, 2.5f), Palette.Brick, Palette.Cream);

        DrawSawTeeth(model.Fixed, shedRoof, rank > 1 ? new(2.7f, 2.6f) : new(3f, 3.6f));
        DrawChimneys(model, forgeRoof, rank);
        DrawHammer(model, new(ForgeX, forgeRoof, -0.8f), rank > 1 ? Palette.Gold : Palette.Chrome);
    }

    private static void DrawSawTeeth(MeshBuilder model, float height, Vector2 size)
    {
        const float Rise = 0.7f;
        var tooth = size.X / 3f;
        // Half the depth less 1.8 keeps the front edge at Z -1.8 for either size. The back edge
        // moves from 1.8 to 0.8 at rank 2, which makes room for the vents.
        var first = new Vector3(-0.1f, height, size.Y / 2f - 1.8f);
        // The bays are one tooth apart and so stand edge to edge. Each has its upright, glazed
        // face on the left and slopes down to the right.
        model.Row(first, first + Direction.Right * 2f * tooth, 3, bay => bay
            .Prism(default, [new(0f, 0f), new(0f, Rise), new(tooth, 0f)], size.Y - 0.1f, Palette.Cream)
            .Beam(new(-0.06f, Rise + 0.06f, 0f), new(tooth, 0.04f, 0f), 0.1f, Palette.Red, width: size.Y + 0.1f)
            .OnLeftWall(new(0f, 0.14f, 0f), light =>
                light.LitWindows(default, (int)size.Y, 1.1f, new(0.9f, 0.42f), Palette.Slate)));
    }

    private static void DrawChimneys(MachineModel model, float roof, int rank)
    {
        // The chimney gets 0.1 shorter with each rank, from 2.2 at rank 0.
        var (foot, height) = (new Vector3(-2.25f, roof, 0.75f), 2.2f - 0.1f * rank);
        model.Flue = foot + Direction.Up * height;
        model.Fixed.Chimney(foot, 0.37f, height, Palette.White, Palette.Red);
        if (rank > 0)
            model.Fixed.Chimney(foot with { X = -0.9f }, 0.3f, height * 0.7f, Palette.White, Palette.Red);
    }

    private static void DrawHammer(MachineModel model, Vector3 at, Color metal)
    {
        const int Blows = 5;
        const float Handle = 1.65f;
        // Anvil and pivot are exactly one Handle apart (1.05 to -0.6), so the head comes down on
        // the anvil. Level, its underside is 1.15 - 0.42 = 0.73 above the roof, just clear of the
        // ingot's top at 0.72. Changing any of these heights means checking the others.
        var (anvil, pivot) = (at + Direction.Left * 0.6f, at + new Vector3(Handle - 0.6f, 1.15f, 0f));

        model.Fixed
            .Taper(anvil, new(0.95f, 0.32f, 0.8f), new(0.45f, 0.4f), Palette.Navy)
            .Prism(anvil, [new(-0.3f, 0.3f), new(-0.85f, 0.62f), new(0.6f, 0.62f), new(0.6f, 0.44f), new(0.3f, 0.3f)], 0.6f,
                Palette.Navy)
            .Glowing(ingot => ingot.Box(anvil + Direction.Up * 0.62f, new(0.7f, 0.1f, 0.36f), Palette.Lava))
            .Taper(pivot with { Y = at.Y }, new(0.6f, 1.25f, 0.55f), new(0.26f, 0.45f), Palette.Iron);

        model.Piece("Hammer", pivot, hammer => hammer
            .Rod(new(0.25f, 0f, 0f), new(-Handle - 0.4f, 0f, 0f), 0.13f, Palette.Wood, sides: 6)
            .Box(new(-Handle, -0.42f, 0f), new(0.62f, 1f, 0.62f), metal, bevel: 0.1f)
            .Box(new(-Handle, -0.12f, 0f), new(0.66f, 0.28f, 0.66f), Palette.Red));
        // Angle 0 is the blow, and negative angles lift the head. It winds up to -55, strikes at
        // 0.52, bounces by 7 degrees and settles, then returns to its first angle so that the next
        // blow follows on smoothly.
        model.Repeat("Hammer", Channel.Roll, Blows, (0f, -35f), (0.3f, -55f), (0.42f, -52f), (0.52f, 0f), (0.6f, -7f),
            (0.68f, 0f), (1f, -35f));

        model.Piece("Cog", pivot + new Vector3(0f, -0.3f, -0.42f), cog => cog.Cog(0.62f, 8, Palette.Yellow));
        model.Motion.Spin("Cog", Channel.Roll, -2f);
    }
}
