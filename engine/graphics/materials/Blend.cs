namespace Haulworks.Engine;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}
