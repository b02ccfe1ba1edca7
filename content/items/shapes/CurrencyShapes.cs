/*
 * Draws a bundle of banknotes and a coin on a mesh builder, and pairs each drawing with the pitch
 * of its icon.
 */
using static Haulworks.Content.Palette;

namespace Haulworks.Content;

/// <summary>Banknotes and coins.</summary>
internal static class CurrencyShapes
{
    public static ItemShape[] All => [new(Money) { IconPitch = 48f }, new(Coin) { IconPitch = 10f }];

    /// <summary>
    /// The method hides the palette's colour of the same name, hence Palette.Money. Patch, circles
    /// and band top out at 2.66, 2.74 and 2.78, so that no two share a plane.
    /// </summary>
    private static MeshBuilder Money(MeshBuilder m) => m
        .Box(Vector3.Zero, new(11f, 2.6f, 6.4f), Palette.Money.Darker(0.15f))
        .Patch(new(0f, 2.66f, 0f), Outline.CutRectangle(new(4.8f, 2.5f), 0.9f), Palette.Money.Lighter(0.3f))
        .Box(new(0f, -0.06f, 0f), new(2.6f, 2.84f, 6.6f), Cream)
        .BothSides(side => side.Patch(new(3f, 2.74f, 0f), Outline.Circle(1f, 6), Palette.Money.Darker(0.25f)));

    /// <summary>
    /// Laid out flat, then turned on edge as a whole.
    /// </summary>
    private static MeshBuilder Coin(MeshBuilder m) => m.At(Vector3.Zero, new(-90f, 0f, 0f), coin => coin
        .Cylinder(Vector3.Zero, 5f, 1.8f, Gold, 12)
        .Patch(new(0f, 1.86f, 0f), Outline.Circle(3.9f, 12), Amber)
        .Patch(new(0f, 1.94f, 0f), Outline.Star(3.2f, 1.5f), Lamp));
}
