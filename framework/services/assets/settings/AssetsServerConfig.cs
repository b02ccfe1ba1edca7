/*
 * Holds the server address that AssetsResourceVariant.GetUrl puts before the relative path.
 */
namespace Pryndle.Assets;

public sealed class AssetsServerConfig
{
    public string? url;
}
