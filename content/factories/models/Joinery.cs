/*
 * Puts a barn, a turret, a silo and a chimney on the shared hall from FactoryLot, all still
 * geometry in model.Fixed. Draw turns the rank into the height of the barn's eaves and of the
 * turret, and hands these on to the methods that need them. The saw blade and the chair are named
 * pieces, each set spinning under its own name. DrawDustSilo also sets model.Flue, at the
 * chimney's top.
 */
using static Haulworks.Content.FactoryLot;

namespace Haulworks.Content;

/// <summary>The furniture factory: a timber barn under a green gable, with a giant chair that turns on a turret.</summary>
internal static class Joinery
{
    private const float BarnX = 0.95f;
    private const float TurretX = -1.8f;

    public static void Draw(MachineModel model, int rank)
    {
        // Gives 2.4, 2.95 and 3.25 for ranks 0, 1 and 2. Higher ranks raise the turret but no
        // longer the barn.
        var eaves = WallHeight + (rank > 0 ? 0.55f : 0f) + (rank > 1 ? 0.3f : 0f);
        // The 0.9 must match the storey height in the loop below, or the chair would float above
        // the turret or sink into it.
        var turretTop = WallHeight + rank * 0.9f;
        var trim = rank > 1 ? Palette.Gold : Palette.White;

        model.Fixed.Hall(Palette.Wood, Palette.White, Palette.Pine).Vents();
        DrawBoards(model.Fixed);
        DrawBarn(model, eaves, trim);
        DrawDustSilo(model, rank);

        for (var floor = 0; floor < rank; floor++)
        {
            var (at, size) = (new Vector3(TurretX, WallHeight + floor * 0.9f, -0.8f), new Vector2(2.1f - 0.3f * floor));
            model.Fixed
                .Storey(at, size.ToVector3XZ(0.9f), Palette.Wood, Palette.White)
                .FlatRoof(at + Direction.Up * 0.9f, size, floor == 0 ? Palette.Forest : trim, Palette.Pine);
        }

        // The lift of 0.04 clears the roof's surface patch, which lies 0.03 above the storey's
        // top.
        model.Piece("Chair", new(TurretX, turretTop + 0.04f, -0.8f), chair =>
            DrawChair(chair, rank > 1 ? Palette.Gold : Palette.Walnut));
        model.Motion.Spin("Chair", Channel.Yaw);
    }

    /// <summary>
    /// Thin strips 0.01 outside the front and left walls. The door panel stands out by 0.05, so it
    /// hides them where they cross the doorway.
    /// </summary>
    private static void DrawBoards(MeshBuilder model) => model.Row(Direction.Up * 0.6f, Direction.Up * 1.25f, 3, seam => seam
        .Panel(new(0f, 0f, -HalfDepth - 0.01f), new(HalfWidth * 2f, 0.04f), Palette.Walnut)
        .OnLeftWall(new(-HalfWidth - 0.01f, 0f, 0f), wall => wall.Panel(default, new(HalfDepth * 2f, 0.04f), Palette.Walnut)));

    private static void DrawBarn(MachineModel model, float eaves, Color trim)
    {
        const float Half = 1.55f;
        const float Rise = 1.35f;
        const float Depth = 2.6f;
        const int Courses = 4;
        var loft = eaves - WallHeight;
        // The foot is 0.01 inside the hall's roof. At rank 0 the loft is 0, and without that step
        // the lower corners would coincide with the upper ones.
        Vector2[] gable = [new(-Half, -0.01f), new(-Half, loft), new(0f, loft + Rise), new(Half, loft), new(Half, -0.01f)];
        // A point on the right-hand slope, from the ridge at share 0 to the overhanging edge at
        // share 1, which is 0.2 outside the wall and 0.1 below the eaves.
        Vector3 Slope(float share) => new((Half + 0.2f) * share, eaves + 0.06f + Rise - (Rise + 0.16f) * share, 0f);

        model.Fixed.At(new(BarnX, 0f, -0.7f), barn => barn
            .Prism(Direction.Up * WallHeight, gable, Depth, Palette.Cream)
            .Box(Slope(0f) + Direction.Down * 0.05f, new(0.24f, 0.17f, Depth + 0.1f), trim)
            .BothSides(side =>
            {
                side.Beam(Slope(0f) with { Z = -Depth / 2f }, Slope(1f) with { Z = -Depth / 2f }, 0.22f, trim, width: 0.12f);
                for (var course = 0; course < Courses; course++)
                {
                    // Each course is a tenth longer than its share and its lower end is raised by
                    // 0.07, so it laps over the next one as shingles do: course 0 ends at 0.275,
                    // while course 1 starts at 0.25.
                    var (upper, lower) =
                        (Slope((float)course / Courses), Slope((course + 1.1f) / Courses) + Direction.Up * 0.07f);
                    side.Beam(
                        upper, lower, 0.1f, course % 2 == 0 ? Palette.Green : Palette.Green.Darker(0.12f), width: Depth + 0.02f);
                }
            }));

        // Height and size both grow with the loft, so the blade keeps its place on the taller
        // gable.
        model.Piece("Saw", new(BarnX, WallHeight + loft * 0.6f + 0.55f, -HalfDepth - 0.2f), saw =>
            saw.SawBlade(0.56f + loft * 0.3f));
        model.Motion.Spin("Saw", Channel.Roll, -3f);
    }

    private static void DrawDustSilo(MachineModel model, int rank)
    {
        var (foot, height) = (new Vector3(-2.2f, WallHeight, 1f), 1f + 0.2f * rank);
        // The chimney below takes its position and height from this point, so it has to be set
        // first. At rank 0 the chimney is 2.3 high.
        model.Flue = new(-0.85f, WallHeight + height + 1.3f, 1.3f);
        model.Fixed
            .Tank(foot, 0.52f, height, Palette.Chrome, Palette.Green)
            .Chimney(model.Flue with { Y = WallHeight }, 0.3f, model.Flue.Y - WallHeight, Palette.Brick, Palette.Cream);
    }

    /// <summary>
    /// The legs stand on the 0.12 thick turntable. The rear pair runs on up to 1.92 to hold the
    /// backrest.
    /// </summary>
    private static void DrawChair(MeshBuilder chair, Color frame) => chair
        .Cylinder(default, 0.88f, 0.12f, Palette.White, sides: 12)
        .BothSides(side => side
            .Box(new(0.42f, 0.12f, -0.42f), new(0.17f, 0.6f, 0.17f), frame)
            .Box(new(0.42f, 0.12f, 0.42f), new(0.17f, 1.8f, 0.17f), frame))
        .Box(Direction.Up * 0.68f, new(1.1f, 0.14f, 1.1f), frame)
        .Box(new(0f, 0.82f, -0.06f), new(0.95f, 0.2f, 0.9f), Palette.Red, bevel: 0.1f)
        .Box(new(0f, 1.25f, 0.42f), new(0.72f, 0.55f, 0.22f), Palette.Red, bevel: 0.06f)
        .Box(new(0f, 1.8f, 0.42f), new(1.12f, 0.16f, 0.22f), frame);
}
