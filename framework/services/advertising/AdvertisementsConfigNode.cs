using Pryndle.Config;

namespace Pryndle.Advertisements;

/// <summary>Settings for authoring tools. A running game reads none of them.</summary>
public sealed class AdvertisementsConfigNode : ConfigNode
{
    public const string ConfigKey = "ads";

    public AdvertisingIdentifierStatus editorAdvertisementIdentifierStatus =
        new() { advertisingIdentifier = Guid.NewGuid().ToString(), isSupported = true };

    public override string Key => ConfigKey;
}
