namespace Varnook.Zevrant;

/// <summary>The store that a build was made for, which decides its ad network.</summary>
public enum Storefront
{
    GooglePlayStore,
    HuaweiAppGallery,
}
