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

    /// <summary>
    /// How long an ad refuses presses after it appears, so that the taps of a player busy with the game beneath do not land
    /// on it.
    /// </summary>
    public const float AdSettleSeconds = 0.5f;

    /// <summary>A new canvas that covers the window, scales with it and takes pointers.</summary>
    /// <param name="name">The root object's name.</param>
    /// <param name="order">Where it lies among the canvases.</param>
    /// <param name="settleSeconds">How long after each opening it refuses presses.</param>
    public static SceneObject Open(string name, int order, float settleSeconds = 0f)
    {
        var root = new SceneObject(name) { IsPersistent = true };
        root.UIRect.SizeDelta = root.Add<CanvasScaler>().ReferenceResolution;
        root.Add<PointerReceiver>(receiver => receiver.SettleSeconds = settleSeconds);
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
