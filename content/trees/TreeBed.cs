/*
 * Lays two flat sprites under a tree: a floor with one of three chip patterns, and a plain bank
 * beneath it. `AddTo` runs once for each tree, but the sprites and the material are static and
 * shared, so changing one changes every bed.
 */
namespace Haulworks.Content;

/// <summary>The hollow of bare soil, strewn with chips, in which a choppable tree stands. It keeps a stump easy to see.</summary>
internal static class TreeBed
{
    private const int Pixels = 96;
    private const float Middle = Pixels / 2f;
    private const float Diameter = 1.7f;
    private const float Lift = 0.03f;
    private const int Looks = 3;
    private const int Chips = 9;

    private static readonly Material Soil = new() { Name = "Tree bed", Blend = Blend.Transparent, IsDoubleSided = true };
    private static readonly Figure Hollow = Figure.Disc(Middle, Middle, Middle - 2f);
    private static readonly Sprite Bank = SpriteAtlas.Draw(Pixels, Pixels, painter => painter.Fill(Hollow, Palette.Bark));
    /// <summary>
    /// Stays below `Hollow`, because static fields are set in textual order and `PaintFloor` reads
    /// it.
    /// </summary>
    private static readonly Sprite[] Floors = [.. Enumerable.Range(0, Looks).Select(PaintFloor)];

    public static void AddTo(SceneObject tree)
    {
        var floor = tree.AddChild("Bed", Direction.Up * Lift);
        floor.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        // The bank lies in the same plane, so the sorting order alone, -1 over -2, puts the floor
        // on top.
        Show(floor, Floors[0], order: -1);
        floor.Add<RandomizeTile>(tile => tile._tileSprites = Floors);
        floor.Add<DirtGround>(dirt => dirt._borderSpriteRenderer = Show(floor.AddChild("Bank"), Bank, order: -2));
    }

    private static SpriteRenderer Show(SceneObject owner, Sprite sprite, int order)
    {
        owner.IsStatic = true;
        return owner.Add<SpriteRenderer>(shown =>
            (shown.Sprite, shown.Size, shown.Material, shown.SortingOrder) = (sprite, new(Diameter), Soil, order));
    }

    private static Sprite PaintFloor(int look) => SpriteAtlas.Draw(Pixels, Pixels, painter =>
    {
        painter.Fill(Hollow, Palette.Soil);
        for (var chip = 0; chip < Chips; chip++)
        {
            var stray = Noise.Offset(chip, look);
            // The chip turns about its own spot first and then around the middle; swapped, the
            // first turn would carry it off that spot. Chip 3 with a stray Y of 0.5 lands at 3.2 *
            // 40 = 128 degrees.
            var shape = Figure.Box(Middle + 32f + 5f * stray.X, Middle, 11f, 5f, 1.5f)
                .Turned(90f * stray.Y, Middle + 32f, Middle)
                .Turned((chip + 0.4f * stray.Y) * 360f / Chips, Middle, Middle);
            painter.Fill(shape, chip % 3 == look ? Palette.Bark : Palette.Pine);
        }
    });
}
