namespace Haulworks.Content;

/// <summary>The colours and sizes that make all screens look like one game. Sizes are for a canvas of 720 by 1280.</summary>
public static class Theme
{
    public const float TitleSize = 46f;
    public const float ButtonTextSize = 36f;
    public const float BodySize = 30f;

    /// <summary>The smallest text that is comfortable to read in a small window.</summary>
    public const float SmallSize = 24f;

    /// <summary>The side of a round or square button that a thumb hits.</summary>
    public const float ThumbSize = 88f;

    /// <summary>Outlines, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x232846);

    /// <summary>Text on paper that matters less.</summary>
    public static readonly Color FaintInk = Color.Hex(0x7C6F63);

    /// <summary>The body of a card.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF7E6);

    /// <summary>A well in a card, behind a row or a picture.</summary>
    public static readonly Color Well = Color.Hex(0xF0DFBE);

    /// <summary>A plate of the HUD, through which the world shows.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.62f);

    /// <summary>What covers the world behind a card.</summary>
    public static readonly Color Dusk = Color.Hex(0x10142C).WithAlpha(0.66f);

    /// <summary>The empty part of a bar or a switch.</summary>
    public static readonly Color Track = Color.Hex(0x4A5278);

    /// <summary>Ribbons, and buttons that neither buy nor show an ad.</summary>
    public static readonly Color Blue = Color.Hex(0x2FA2FF);

    public static readonly Color Buy = Color.Hex(0x56D02E);
    public static readonly Color Ad = Color.Hex(0xB45CFF);
    public static readonly Color Unavailable = Color.Hex(0xA9B0C0);
    public static readonly Color Red = Color.Hex(0xFF5449);
    public static readonly Color Orange = Color.Hex(0xFF9626);
    public static readonly Color Gold = Color.Hex(0xFFC927);

    /// <summary>A colour on the side that is turned away from the light.</summary>
    public static Color Shade(Color color) => color * new Color(0.76f, 0.72f, 0.82f);
}
