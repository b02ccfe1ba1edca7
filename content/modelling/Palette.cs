/*
 * Gives the models one shared set of named colours, each made from a hex number when the class is
 * first used and fixed from then on. Mesh builders such as those of the figures, the axe and the
 * drill take their paint from here, and ModelPainter borrows one entry for its outlines. A changed
 * value therefore shows in each model and icon that uses the name. The groups are for the reader
 * alone, and an entry may serve outside its own.
 */
namespace Haulworks.Content;

/// <summary>The colours of the toy world. Shades come from <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    // Paint
    public static readonly Color White = Color.Hex(0xF7F7F2);
    public static readonly Color Cream = Color.Hex(0xFBEBC8);
    public static readonly Color Yellow = Color.Hex(0xFFC92E);
    public static readonly Color Amber = Color.Hex(0xFFA41F);
    public static readonly Color Orange = Color.Hex(0xFF7A2B);
    /// <summary>
    /// The digits go in pairs as red, green and blue: EB, 47 and 39 are 235, 71 and 57 out of 255.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xEB4739);
    public static readonly Color Crimson = Color.Hex(0xB92F3B);
    public static readonly Color Pink = Color.Hex(0xFF8FB1);
    public static readonly Color Purple = Color.Hex(0x9760E0);
    public static readonly Color Navy = Color.Hex(0x2B4A8C);
    public static readonly Color Blue = Color.Hex(0x3487F0);
    public static readonly Color Sky = Color.Hex(0x7CCBFF);
    public static readonly Color Teal = Color.Hex(0x1FB8AE);
    public static readonly Color Mint = Color.Hex(0x8FE6BE);
    public static readonly Color Green = Color.Hex(0x46BE4B);
    public static readonly Color Lime = Color.Hex(0xA8E03F);
    /// <summary>
    /// More than a paint: ModelPainter keeps it as entry 1 of its own palette, for outlines, and
    /// gives its hue to fully clear pixels as well. Another value here recolours every icon's
    /// outline, besides the eyes of the figures.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x232A44);

    // Metal and building
    public static readonly Color Chrome = Color.Hex(0xDCE5EE);
    public static readonly Color Steel = Color.Hex(0xA9B8CB);
    public static readonly Color Iron = Color.Hex(0x7A89A1);
    public static readonly Color Slate = Color.Hex(0x4F5B75);
    public static readonly Color Rubber = Color.Hex(0x333A4D);
    public static readonly Color Gold = Color.Hex(0xFFCF3F);
    public static readonly Color Brass = Color.Hex(0xD9A441);
    public static readonly Color Copper = Color.Hex(0xE8824A);
    public static readonly Color Rust = Color.Hex(0xB0573A);
    public static readonly Color Concrete = Color.Hex(0xCFCBC4);
    public static readonly Color Asphalt = Color.Hex(0x676C7D);
    public static readonly Color Brick = Color.Hex(0xD2654A);
    public static readonly Color Glass = Color.Hex(0xA5E6F7);
    /// <summary>
    /// The hard hat draws its lamp in this within a glowing part. ModelPainter lights a plain face
    /// by 0.66 up to 1.16, but brings that factor to 1 as glow reaches 1, which leaves the colour
    /// as written.
    /// </summary>
    public static readonly Color Lamp = Color.Hex(0xFFEFA8);
    public static readonly Color Oil = Color.Hex(0x2A2640);
    public static readonly Color Money = Color.Hex(0x5CCB5F);

    // Wood and people
    public static readonly Color Pine = Color.Hex(0xF0C587);
    public static readonly Color Wood = Color.Hex(0xD39A55);
    public static readonly Color Walnut = Color.Hex(0x99603A);
    /// <summary>
    /// Serves as hair and boots on a figure, so a change meant for trees alters people too.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x734A31);
    public static readonly Color Cardboard = Color.Hex(0xE3B574);
    public static readonly Color Skin = Color.Hex(0xFFC9A0);
    public static readonly Color Denim = Color.Hex(0x3E6FC2);

    // Nature
    public static readonly Color Grass = Color.Hex(0x86D152);
    public static readonly Color Leaf = Color.Hex(0x4CB04A);
    public static readonly Color Forest = Color.Hex(0x2B8A55);
    public static readonly Color Soil = Color.Hex(0xA9713F);
    public static readonly Color Sand = Color.Hex(0xF5DB97);
    public static readonly Color Clay = Color.Hex(0xD9774B);
    public static readonly Color Stone = Color.Hex(0xA6A6B0);
    public static readonly Color Basalt = Color.Hex(0x4B4458);
    public static readonly Color Snow = Color.Hex(0xF1F7FF);
    public static readonly Color Ice = Color.Hex(0xB4E1F5);
    public static readonly Color Water = Color.Hex(0x35B6E8);
    public static readonly Color Lava = Color.Hex(0xFF6A1F);
}
