using Pryndle.Config;

namespace Pryndle.CrossPromo.Qorm;

public sealed class QormConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Qorm";

    private const string DevelopmentHost = "qorm-dev.varnook.example";

    /// <summary>Any path of its own is replaced by that of the request.</summary>
    public string serviceUrl = "https://" + DevelopmentHost;

    /// <summary>The host page of every banner.</summary>
    public string? bannerHtmlContainer = "https://content.varnook.example/test/banner.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    // For authoring tools. A running game reads none of them.
    public string? appStoreId;
    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string? editorIdfa = "11122233-0000-0000-0000-000000000000";

    public override string Key => ConfigKey;

    public bool UpgradeVersion()
    {
        if (serviceUrl != "http://" + DevelopmentHost)
            return false;

        serviceUrl = "https://" + DevelopmentHost;
        return true;
    }

    internal static QormConfigNode Read() => Core.Config.GetDeserializedPropertyTree<QormConfigNode>(ConfigKey);

    internal Uri AddressOf(string path) => new UriBuilder(serviceUrl) { Path = path }.Uri;
}
