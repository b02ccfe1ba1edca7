/*
 * Gives banners their own configuration type while keeping the base class's defaults.
 */
namespace Pryndle.CrossPromo;

public sealed class BannerAdUnitConfiguration : AdUnitConfiguration;
