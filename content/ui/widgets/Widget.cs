namespace Haulworks.Content;

/// <summary>
/// A UI element under construction. Calls that name a thing add it as a child and return the child; calls that name a place or
/// a habit change the element and return it, so that a screen reads as a declaration:
/// <code>
/// var card = Widget.Screen(parent, "Settings", order: 10).Card("Settings", 600, 520);
/// Button reset = card.Body.Button("Reset", Theme.Red).Size(280, 96).At(Align.Bottom);
/// </code>
/// </summary>
public class Widget(SceneObject owner)
{
    public SceneObject Object => owner;

    public UIRect Rect { get; } = owner.UIRect;

    public Transform Transform => owner.Transform;

    public static implicit operator SceneObject(Widget widget) => widget.Object;

    /// <summary>A new canvas that covers the window, scales with it and takes pointers. Higher orders lie on top.</summary>
    public static Widget<Canvas> Screen(SceneObject parent, string name, int order = 0) =>
        new Widget(parent.AddChild(name)).AsScreen(order);

    /// <summary>A new canvas in the scene, of a size in canvas units, facing -z.</summary>
    public static Widget<Canvas> InWorld(
        SceneObject parent, string name, float width, float height, float worldPerUnit = 0.01f) =>
        new Widget(parent.AddChild(name)).Size(width, height).Scaled(worldPerUnit)
            .Add<Canvas>(canvas => canvas.Mode = CanvasMode.World);

    /// <summary>Makes this element such a canvas as <see cref="Screen"/> gives.</summary>
    public Widget<Canvas> AsScreen(int order = 0)
    {
        Rect.SizeDelta = owner.Add<CanvasScaler>().ReferenceResolution;
        owner.Add<PointerReceiver>();
        return Add<Canvas>(canvas => canvas.SortingOrder = order);
    }

    /// <summary>An empty child, 100 by 100 in the middle until it is told otherwise.</summary>
    public Widget Box(string name) => new(owner.AddChild(name));

    /// <summary>Adds a component, and returns this element standing for it.</summary>
    public Widget<T> Add<T>(Action<T>? configure = null) where T : Component, new() => new(owner.Add(configure));
}
