namespace Haulworks.Content;

/// <summary>The block that every extractor stands on. Its walls are plain in the middle, where a belt may come out.</summary>
internal static class Plinth
{
    public const float HalfWidth = 1.8f;
    public const float Height = 0.9f;

    /// <summary>Draws the block, and then something on it, with the origin on its top.</summary>
    public static void Draw(MachineModel model, Color walls, Color trim, Color floor, Action<MeshBuilder> onTop) => model.Fixed
        .Extrude(default, Outline.CutRectangle(new(HalfWidth + 0.2f), 0.25f), 0.04f, Palette.Concrete)
        .Box(default, new(HalfWidth * 2f, Height - 0.02f, HalfWidth * 2f), walls)
        .Around(4, side => side
            .Box(new(HalfWidth - 0.14f, 0f, HalfWidth - 0.14f), new(0.38f, Height + 0.1f, 0.38f), trim)
            .Box(new(0f, Height - 0.12f, HalfWidth - 0.07f), new(HalfWidth * 2f - 0.6f, 0.16f, 0.2f), trim)
            .BothSides(half => half.WarningBand(new(1f, 0.25f, -HalfWidth), new(0.85f, 0.28f))))
        .Patch(Top(0f, 0f, 0f), Outline.Rectangle(new(HalfWidth - 0.1f)), floor)
        .At(Top(0f, 0f, 0f), onTop);

    /// <summary>A point that is given from the middle of the top.</summary>
    public static Vector3 Top(float x, float y, float z) => new(x, Height + y, z);

    /// <summary>A four-legged lattice tower that narrows toward its top.</summary>
    public static MeshBuilder Derrick(this MeshBuilder model, Vector3 at, float halfWidth, float height, Color color)
    {
        const int Floors = 3;
        Vector3 Corner(int floor, float side)
        {
            var half = halfWidth * (1f - 0.62f * floor / Floors);
            return new(half * side, height * floor / Floors, -half);
        }

        return model.At(at, tower => tower.Around(4, face =>
        {
            face.Beam(Corner(0, 1f), Corner(Floors, 1f), 0.15f, color);
            for (var floor = 1; floor < Floors; floor++)
            {
                face.Beam(Corner(floor, -1f), Corner(floor, 1f), 0.1f, color)
                    .Beam(Corner(floor, -1f), Corner(floor + 1, 1f), 0.07f, color.Darker(0.15f));
            }
        }));
    }
}
