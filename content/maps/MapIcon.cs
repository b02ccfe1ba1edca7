namespace Haulworks.Content;

/// <summary>The picture by which the world map shows a map.</summary>
internal static class MapIcon
{
    public static Sprite Draw(MapFile file) => ModelPainter.Icon(() => new MeshBuilder()
        .Extrude(default, Outline.Circle(1f, 7), 0.3f, Palette.Soil, Palette.Grass)
        .Build(file.Title));
}
