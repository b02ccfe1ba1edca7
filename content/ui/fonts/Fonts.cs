namespace Haulworks.Content;

/// <summary>The game's typeface, and the one that stands in for arrows, Hebrew and Arabic.</summary>
public static class Fonts
{
    private static readonly Lazy<Font> LazyFallback = new(() => new Font("DejaVu Sans Bold", Read("DejaVuSans-Bold.ttf")));

    /// <summary>Its texts know the sprites "Money", "Coin" and "Star".</summary>
    public static Font Main => field ??= new Font("Nunito ExtraBold", Read("Nunito-ExtraBold.ttf"))
    {
        Fallback = LazyFallback,
        InlineSprites = static name => name switch
        {
            "Money" => Icons.Money,
            "Coin" => Icons.Coin,
            "Star" => Icons.Star,
            _ => null,
        },
    };

    public static Font Fallback => LazyFallback.Value;

    private static byte[] Read(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
