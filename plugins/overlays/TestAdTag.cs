namespace Haulworks.Plugins;

/// <summary>The mark by which every ad says that it is not a real one.</summary>
internal static class TestAdTag
{
    private const float TextShare = 0.56f;

    private static readonly Color Amber = Color.Hex(0xFFC927);

    public static Image AddTo(SceneObject parent, IOverlaySkin skin, float height)
    {
        var tag = skin.Panel(parent, Amber);
        skin.Print(tag.SceneObject, "Test ad", height * TextShare);
        return tag;
    }
}
