/*
 * Places a vaulted hall, kilns and a teapot on the shared hall from FactoryLot. Draw derives two
 * separate roof heights from the rank, one under the teapot and one under the vault, and each part
 * is then placed from its own. Still geometry goes to model.Fixed, while the fan and the lid are
 * named pieces moved by name. DrawTeapot sets model.Flue to the tip of the spout.
 */
using static Haulworks.Content.FactoryLot;

namespace Haulworks.Content;

/// <summary>The housewares factory: white walls, a striped barrel roof, bottle kilns, and a giant teapot on the boil.</summary>
internal static class Pottery
{
    private const float StoreyHeight = 1f;
    private const float VaultX = 1.3f;
    private const float TeapotX = -1.45f;

    public static void Draw(MachineModel model, int rank)
    {
        // The two sides grow at different ranks: the terrace rises from 2.4 to 3.4 at rank 1, the
        // eaves from 2.4 to 3.25 at rank 2.
        var terrace = WallHeight + (rank > 0 ? StoreyHeight : 0f);
        var eaves = WallHeight + (rank > 1 ? 0.85f : 0f);
        var trim = rank > 1 ? Palette.Gold : Palette.Teal;

        model.Fixed.Hall(Palette.White, Palette.Teal, Palette.Cream);
        if (rank > 0)
        {
            model.Fixed
                .Storey(new(TeapotX, WallHeight, -0.65f), new(2.6f, StoreyHeight, 2.4f), Palette.White, Palette.Teal)
                .FlatRoof(new(TeapotX, terrace, -0.65f), new(2.6f, 2.4f), trim, Palette.Cream);
        }

        // The vents wait for this rank because the seven-stripe vault of the lower ranks reaches
        // back to Z 1.74, over their place at 1.45.
        if (rank > 1)
            model.Fixed.Vents().Storey(
                new(VaultX, WallHeight, -0.6f), new(2.56f, eaves - WallHeight, 2.6f), Palette.White, Palette.Teal);

        // Five stripes of 0.52 make 2.6, exactly the depth of the storey beneath, so the vault
        // then ends at Z 0.7 and leaves the vents free.
        DrawVault(model, new(VaultX, eaves, -1.9f), rank > 1 ? 5 : 7, trim);
        DrawKiln(model.Fixed, new(-2.2f, WallHeight, 1.15f), 1.7f + 0.4f * rank);
        if (rank > 0)
            DrawKiln(model.Fixed, new(-0.75f, WallHeight, 1.15f), 1.5f + 0.35f * rank);

        DrawTeapot(model, new(TeapotX, terrace, -0.7f), rank > 1 ? Palette.Gold : Palette.White);
    }

    private static void DrawVault(MachineModel model, Vector3 at, int stripes, Color trim)
    {
        const float Radius = 1.32f;
        const float Squash = 0.85f;
        const float Stripe = 0.52f;

        // Squashing lowers the arch from 1.32 to about 1.12. The window is drawn outside this
        // scope so that it stays round.
        model.Fixed.At(at, roof => roof.Scaled(new(1f, Squash, 1f), vault =>
        {
            for (var i = 0; i < stripes; i++)
            {
                // A prism is centred on its position, hence the half: stripe 0 covers 0 to 0.52
                // behind the front.
                var along = Direction.Forward * Stripe * (i + 0.5f);
                vault.Prism(along, Outline.Arc(Radius, 0f, 180f, 7), Stripe, i % 2 == 0 ? Palette.Teal : Palette.Mint);
            }

            // The white end wall is smaller than the trim and stands 0.02 further forward, so the
            // trim shows as a border round it.
            vault.Prism(Direction.Back * 0.02f, Outline.Arc(Radius + 0.08f, 0f, 180f, 7), 0.14f, trim)
                .Prism(Direction.Back * 0.06f, Outline.Arc(Radius - 0.14f, 0f, 180f, 7), 0.1f, Palette.White);
        }));

        var window = at + new Vector3(0f, 0.52f, -0.11f);
        model.Fixed.Porthole(window, 0.38f, trim);
        model.Piece("Fan", window + Direction.Back * 0.08f, fan =>
            fan.Prism(default, Outline.Gear(0.4f, 0.1f, 3), 0.04f, Palette.Slate));
        model.Motion.Spin("Fan", Channel.Roll, 5f);
    }

    /// <summary>
    /// Heights are shares of the total, so a taller kiln keeps its outline, but the radii stay
    /// fixed. The collar ends 0.06 above the top and the fire lies 0.01 above that, or the collar
    /// would hide it.
    /// </summary>
    private static void DrawKiln(MeshBuilder model, Vector3 at, float height) => model
        .Lathe(at, [new(0.6f, 0f), new(0.68f, height * 0.32f), new(0.52f, height * 0.55f), new(0.26f, height * 0.78f),
            new(0.24f, height)], Palette.Clay, 8)
        .Cylinder(at + Direction.Up * (height - 0.1f), 0.32f, 0.16f, Palette.Cream, sides: 8)
        .Glowing(fire => fire.Patch(at + Direction.Up * (height + 0.07f), Outline.Circle(0.2f, 8), Palette.Lava));

    private static void DrawTeapot(MachineModel model, Vector3 at, Color trim)
    {
        const int Rattles = 8;
        // Relative to the pot, and used for both the spout's end and the flue, so the two stay
        // together.
        var spout = new Vector3(-1.3f, 1.2f, 0f);
        model.Flue = at + spout;

        // The bands meet at equal radii and heights. The dark disc at 1.29 closes the open top, so
        // that a hopping lid shows a dark inside instead of a hole.
        model.Fixed.At(at, pot => pot
            .Cylinder(default, 0.8f, 0.14f, trim, sides: 12, topRadius: 1f)
            .Lathe(default, [new(0.5f, 0.14f), new(0.82f, 0.42f), new(0.88f, 0.66f)], Palette.Pink, 12, capped: false)
            .Lathe(default, [new(0.88f, 0.66f), new(0.86f, 0.86f)], trim, 12, capped: false)
            .Lathe(default, [new(0.86f, 0.86f), new(0.74f, 1.12f), new(0.5f, 1.3f)], Palette.Pink, 12, capped: false)
            .Patch(Direction.Up * 1.29f, Outline.Circle(0.52f, 12), Palette.Ink)
            .Rod(new(-0.7f, 0.55f, 0f), spout, 0.27f, Palette.Pink, sides: 7, endRadius: 0.13f)
            .At(new(0.88f, 0.78f, 0f), new(90f, 0f, 0f), handle => handle.Torus(default, 0.38f, 0.18f, trim, sides: 8)));

        model.Piece("Lid", at + Direction.Up * 1.3f, lid => lid
            .Lathe(default, [new(0.56f, 0f), new(0.44f, 0.14f), new(0.1f, 0.24f)], trim, 12)
            .Sphere(Direction.Up * 0.34f, 0.15f, Palette.Teal, sides: 6));
        // One swing lasts two hops, so Rattles has to be even to leave a whole number of swings.
        model.Motion.Hop("Lid", Channel.Y, 0.22f, cycles: Rattles).Swing("Lid", Channel.Roll, 14f, cycles: Rattles / 2);
    }
}
