namespace Haulworks.Plugins;

/// <summary>The pictures that the networks' test ads are made of.</summary>
public enum AdArt
{
    Rays,
    Star,
    Lemonade,
    Cat,
    Rocket,
}
