namespace Haulworks.Game;

/// <summary>A size in pixels at which the world is drawn, and the rules that derive the two sizes from a screen.</summary>
public readonly record struct RenderSize(int Width, int Height)
{
    private const int MaxWidth = 1080;
    private const int MinStandardHeight = 1334;

    public static RenderSize OfScreen => new(Display.ScreenSize.Width, Display.ScreenSize.Height);

    /// <summary>This size, scaled down if it is wider than full HD.</summary>
    public RenderSize Capped() => Width > MaxWidth ? new(MaxWidth, (int)(MaxWidth / ((float)Width / Height))) : this;

    /// <summary>Two thirds of this size, but never so small that the picture turns soft.</summary>
    public RenderSize Standard()
    {
        var height = Math.Max(2 * Height / 3, MinStandardHeight);
        return new((int)(Width / ((float)Height / height)), height);
    }

    public void Apply() => Display.SetResolution(Width, Height);
}
