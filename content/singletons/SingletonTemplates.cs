/*
 * Registers a way to create each singleton's template under the path "Templates/[NAME]"; the
 * templates themselves are built when those functions run.
 */
namespace Haulworks.Content;

/// <summary>Puts the templates of the game's singletons where the singletons look for them.</summary>
public static class SingletonTemplates
{
    public static void Register(IReadOnlyList<MapFile> maps, ServiceAdapters adapters)
    {
        Register("GAME", GameTemplate.Create);
        Register("GAME-RESOURCES", () => GameResourcesTemplate.Create(maps));
        Register("GAME-UI", GameScreens.Build);
        Register("TARGET-CAMERA", CameraTemplate.Create);
        Register("ADS", () => Template.Create("[ADS]").Add(adapters.AdsType));
        Register("ANALYTICS", () => Template.Create("[ANALYTICS]").Add(adapters.AnalyticsType));
        Register("AUDIO", AudioTemplate.Create);
    }

    /// <summary>
    /// Takes creators that return either a scene object or a component, and registers the scene
    /// object in both cases. "ADS" becomes "Templates/[ADS]".
    /// </summary>
    private static void Register(string name, Func<SceneMember> create) =>
        Resources.Register($"Templates/[{name}]", () => create().SceneObject);
}
