using Haulworks.Content;
using Haulworks.Plugins;
using Pryndle.Localization;

namespace Haulworks.App;

/// <summary>The one place that puts a running game together.</summary>
public static class HaulworksApp
{
    /// <summary>Makes a world with the game in it, ready for its first frame, in which it loads the save.</summary>
    /// <exception cref="ContentException">A map file or the item catalogue has a mistake in it.</exception>
    public static World Start(WorldOptions device, GameOptions? game = null)
    {
        var world = new World(device with { SavedGame = GameRoot.SavedGameKeys });
        try
        {
            OpenScene(game ?? new GameOptions());
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private static void OpenScene(GameOptions game)
    {
        Physics.Layers = GameLayers.Table;
        Resources.Register(FontUtility.DefaultFontPath, () => Fonts.Fallback);
        SingletonTemplates.Register([.. game.Maps.Select(map => map.Read<MapFile>())], game.Adapters);

        // The first adapter to wake starts the framework, and then the SDK.
        if (game.Publisher is { } stack)
            PublisherStack.Install(stack);

        // Asking for a singleton brings it into the scene. The root comes early, so that its first frame runs first.
        _ = GameResources.Instance;
        _ = GameRoot.Instance;
        _ = GameUI.Instance;
        _ = GameCamera.Instance;
        _ = Audio.Instance;
        _ = Analytics.Instance;
        new SceneObject("[REMOTE-CONFIG]") { IsPersistent = true }.Add(game.Adapters.RemoteConfigType);
    }
}
