namespace Haulworks.Plugins;

/// <summary>What a phone would draw over the whole game.</summary>
public static class Overlay
{
    /// <summary>Above every canvas of the game.</summary>
    public const int BannerOrder = 30_100;

    /// <summary>Above a banner too.</summary>
    public const int AdOrder = 30_500;

    /// <summary>Above an ad too.</summary>
    public const int DialogOrder = 31_000;

    /// <summary>A new canvas that covers the window, scales with it and takes pointers.</summary>
    public static SceneObject Open(string name, int order)
    {
        var root = new SceneObject(name) { IsPersistent = true };
        root.UIRect.SizeDelta = root.Add<CanvasScaler>().ReferenceResolution;
        root.Add<PointerReceiver>();
        root.Add<Canvas>(canvas => canvas.SortingOrder = order);
        return root;
    }

    /// <summary>Takes a canvas away at once, so that the rest of this frame's input already goes past it.</summary>
    public static void Close(SceneObject root)
    {
        root.SetActive(false);
        root.Destroy();
    }

    /// <summary>
    /// Sizes an element, and holds it by one of its <see cref="Align"/> points to the same point of its parent.
    /// </summary>
    public static T Place<T>(this T element, Vector2 point, Vector2 size, float x = 0f, float y = 0f) where T : Component
    {
        var rect = element.SceneObject.UIRect;
        rect.SetAnchors(point, point);
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (point, size, new Vector2(x, y));
        return element;
    }
}
