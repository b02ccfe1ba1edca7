/*
 * Builds homes from fixed parts, and supplies the lit window that other props share. AddWindow
 * draws at the origin, with the sill's centre at zero, and its layers step outward from the wall
 * at -0.02, -0.04 and -0.05 so that each shows in front of the last. A caller puts it on a wall
 * through At: a yaw of 90 suits a wall that faces -x, and -90 one that faces +x. It returns
 * nothing, so it can be passed by name as the callback of At or Row.
 */
namespace Haulworks.Content;

/// <summary>Where the islanders live. Doors face -z.</summary>
internal static class Dwellings
{
    /// <summary>
    /// House takes the chimney's place and length from this point: the brick starts at 2.3, below
    /// the roof's surface, and is 3.5 - 2.3 = 1.2 tall.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0.85f, 3.5f, 0.6f);

    public static MeshBuilder House(this MeshBuilder model, Color walls, Color roof) => model
        .Box(Vector3.Zero, new(3.15f, 0.3f, 3.15f), Palette.Stone)
        .Prism(default, [new(-1.5f, 0f), new(-1.5f, 1.9f), new(0f, 3.05f), new(1.5f, 1.9f), new(1.5f, 0f)], 3f, walls)
        .BothSides(side => side
            .Prism(default, [new(0f, 3.05f), new(0f, 3.3f), new(1.9f, 1.85f), new(1.85f, 1.63f)], 3.5f, roof)
            .At(new(1.5f, 0.75f, 0f), new(0f, -90f, 0f), wall => wall.Row(new(-0.7f, 0f, 0f), new(0.7f, 0f, 0f), 2, AddWindow)))
        .Box(new(0f, 3.22f, 0f), new(0.3f, 0.14f, 3.6f), roof.Darker(0.15f))
        .Box(ChimneyTop.Y(2.3f), new(0.5f, ChimneyTop.Y - 2.3f, 0.5f), Palette.Brick)
        .Box(new(-0.6f, 0f, -1.55f), new(0.8f, 1.5f, 0.12f), Palette.Teal)
        .Box(new(-0.6f, 0f, -1.75f), new(1.1f, 0.14f, 0.4f), Palette.Concrete)
        .At(new(0.7f, 0.75f, -1.5f), AddWindow)
        .At(new(0f, 1.95f, -1.5f), Vector3.Zero, AddWindow, 0.7f);

    /// <summary>The log ends that stick out at a cabin's corners.</summary>
    public static MeshBuilder LogCorners(this MeshBuilder model) => model.BothSides(side =>
        side.Row(new(1.4f, 0.45f, 0f), new(1.4f, 1.5f, 0f), 4, course =>
            course.Box(Vector3.Zero, new(0.18f, 0.22f, 3.45f), Palette.Pine)));

    public static MeshBuilder Tent(this MeshBuilder model, Color canvas) => model
        .Roof(Vector3.Zero, new(2.8f, 1.9f, 3f), canvas)
        .Roof(Vector3.Zero, new(2.86f, 1.94f, 0.6f), Palette.Cream)
        .Face(Palette.Ink, new(-0.6f, 0f, -1.52f), new(0f, 1.4f, -1.52f), new(0.6f, 0f, -1.52f))
        .Beam(new(0f, 1.92f, -1.7f), new(0f, 1.92f, 1.7f), 0.1f, Palette.Walnut);

    public static MeshBuilder Igloo(this MeshBuilder model)
    {
        var courses = Outline.Arc(1.9f, 0f, 90f, 5);
        // Starts at 1 because each course spans two neighbouring points of the profile. Odd
        // courses are white and even ones tinted, which makes the rings of blocks visible.
        for (var i = 1; i < courses.Length; i++)
            model.Lathe(Vector3.Zero, [courses[i - 1], courses[i]], i % 2 == 0 ? Palette.Ice.Lighter(0.45f) : Color.White, 12);

        return model
            .Prism(new(0f, 0f, -1.7f), Outline.Arc(1f, 0f, 180f, 6), 1.4f, Palette.Ice.Lighter(0.6f))
            .Prism(new(0f, 0f, -2.4f), Outline.Arc(0.68f, 0f, 180f, 6), 0.04f, Palette.Navy);
    }

    /// <summary>A lit window on a wall that faces -z.</summary>
    public static void AddWindow(MeshBuilder wall) => wall
        .Panel(new(0f, 0f, -0.02f), new(0.74f), Palette.White)
        .Glowing(lit => lit.Panel(new(0f, 0.09f, -0.04f), new(0.56f), Palette.Lamp), 0.9f)
        .Panel(new(0f, 0f, -0.05f), new(0.07f, 0.74f), Palette.Walnut);
}
