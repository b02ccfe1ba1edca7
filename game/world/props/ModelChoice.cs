namespace Haulworks.Game;

/// <summary>For things that have several looks, of which one shows at a time.</summary>
internal static class ModelChoice
{
    public static void ShowOnly(this IReadOnlyList<SceneObject> models, int index)
    {
        for (var i = 0; i < models.Count; i++)
            models[i].SetActive(i == index);
    }
}
