namespace Haulworks.Engine;

/// <summary>The edges of a sprite, in pixels, that keep their size when the sprite is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }
}
