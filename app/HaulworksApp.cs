using Haulworks.Content;

namespace Haulworks.App;

/// <summary>The one place that puts a running game together.</summary>
public static class HaulworksApp
{
    /// <summary>Makes a world with the game in it, ready for its first frame.</summary>
    public static World Start(WorldOptions options)
    {
        var world = new World(options);
        PreviewIsland.Build();
        return world;
    }
}
