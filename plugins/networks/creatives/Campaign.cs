/*
 * Lists the invented products in the order in which AdDesigner takes them; the list must not be
 * empty, since its count is the divisor there.
 */
namespace Haulworks.Plugins;

/// <summary>An invented product that a test ad praises.</summary>
internal sealed record Campaign(string Brand, string Slogan, string CallToAction, AdArt Mascot, Color Backdrop)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("Fizzlemon", "Sunshine with bubbles in it", "Take a sip", AdArt.Lemonade, Color.Hex(0x19B8C4)),
        new("Catnap Club", "Sleep like a professional", "Join the nap", AdArt.Cat, Color.Hex(0x8460E8)),
        new("Orbit Parcels", "To the Moon by Tuesday", "Send a parcel", AdArt.Rocket, Color.Hex(0x2F6BE0)),
    ];
}
