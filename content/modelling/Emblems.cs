namespace Haulworks.Content;

/// <summary>The outlines of the signs on pads, roofs and boosts, each about one unit high and centred on the origin.</summary>
internal static class Emblems
{
    public const float MatHeight = 0.05f;

    public static Vector2[] Bolt(float size) => Sized(
        size,
        [new(0.2f, 0.5f), new(0.08f, 0.12f), new(0.32f, 0.12f), new(-0.18f, -0.5f), new(-0.05f, -0.08f), new(-0.32f, -0.08f)]);

    public static Vector2[] Arrow(float size) => Sized(
        size,
        [new(0f, 0.5f), new(0.44f, 0f), new(0.18f, 0f), new(0.18f, -0.5f), new(-0.18f, -0.5f), new(-0.18f, 0f), new(-0.44f, 0f)]);

    /// <summary>An arrow that points down the screen, onto the mat: put it down here. One that points up reads as an upgrade.</summary>
    public static Vector2[] DropArrow(float size) => Array.ConvertAll(Arrow(size), point => -point);

    /// <summary>Raises a dollar sign that lies flat and reads from -z.</summary>
    public static MeshBuilder Dollar(this MeshBuilder builder, Vector3 at, float size, float height, Color color)
    {
        const float Bowl = 0.17f;
        const float Stroke = 0.075f;
        Vector2[] curve = [.. Outline.Arc(Bowl + Stroke, 15f, 270f, 8), .. Outline.Arc(Bowl - Stroke, 270f, 15f, 8)];
        var upperHalf = Sized(size, Array.ConvertAll(curve, point => (point + new Vector2(0f, Bowl)) * new Vector2(1.25f, 1f)));

        return builder.At(at, sign => sign.Around(2, half => half
            .Extrude(Vector3.Zero, upperHalf, height, color)
            .Box(new(0f, 0f, 0.44f * size), new(0.13f * size, height, 0.18f * size), color)));
    }

    /// <summary>Stands a gold coin on its edge, around its centre, with a dollar sign on both faces.</summary>
    public static MeshBuilder Coin(this MeshBuilder builder, Vector3 center, float radius) => builder.At(center, coin => coin
        .Rod(Direction.Back * radius * 0.14f, Direction.Forward * radius * 0.14f, radius, Palette.Gold, sides: 14)
        .Around(2, side => side.At(Direction.Back * radius * 0.14f, new(-90f, 0f, 0f), face => face
            .Patch(Direction.Up * 0.005f, Outline.Circle(radius * 0.82f, 14), Palette.Amber)
            .Glowing(sign => sign.Dollar(Vector3.Zero, radius * 1.25f, radius * 0.07f, Palette.Cream), 0.5f))));

    /// <summary>Lays the bordered mat on which the player trades. Its emblem goes on at <see cref="MatHeight"/>.</summary>
    public static MeshBuilder Mat(this MeshBuilder builder, Vector2 size, Color color) => builder
        .Extrude(Vector3.Zero, Outline.CutRectangle(size / 2f, 0.35f), MatHeight - 0.01f, Palette.White)
        .Patch(Direction.Up * MatHeight, Outline.CutRectangle(size / 2f - new Vector2(0.16f), 0.26f), color);

    /// <summary>Prints an emblem on a mat.</summary>
    public static MeshBuilder MatEmblem(this MeshBuilder mat, Vector2[] emblem, Color color) =>
        mat.Patch(Direction.Up * (MatHeight + 0.01f), emblem, color);

    private static Vector2[] Sized(float size, Vector2[] outline) => Array.ConvertAll(outline, point => point * size);
}
