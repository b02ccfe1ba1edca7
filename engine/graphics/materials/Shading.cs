namespace Haulworks.Engine;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>Sun, shadows and ambient light.</summary>
    Lit,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Rippling water, with shallows and a foam line where the vertices say that the shore is near.</summary>
    Water,
}
