namespace Haulworks.Engine;

/// <summary>The kinds of jolt that a phone can give.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    PlainVibration,
}
