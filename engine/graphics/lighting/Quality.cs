namespace Haulworks.Engine;

/// <summary>What the player can trade for speed, besides the resolution that <see cref="Display"/> takes.</summary>
public static class Quality
{
    private static readonly WorldLocal<bool> HasShadows = new(() => true);

    public static bool Shadows
    {
        get => HasShadows.Value;
        set => HasShadows.Value = value;
    }
}
