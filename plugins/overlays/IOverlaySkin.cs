namespace Haulworks.Plugins;

/// <summary>
/// The pieces that the stand-ins build their overlays from, in the game's own look. Each call adds a child and leaves its
/// placing to the caller. Sizes are for a canvas of 720 by 1280.
/// </summary>
public interface IOverlaySkin
{
    /// <summary>Fills the parent, darkens what lies behind, and keeps pointers from it.</summary>
    Image Cover(SceneObject parent);

    /// <summary>A dialog's frame with a title over its top edge, and the area within its margins.</summary>
    (UIRect Frame, SceneObject Body) Card(SceneObject parent, string title, Vector2 size);

    /// <summary>An outlined slab.</summary>
    Image Panel(SceneObject parent, Color color);

    /// <summary>Dark text for a card. It fills the parent, and shrinks rather than sticks out.</summary>
    Label Print(SceneObject parent, string text, float size);

    /// <summary>Outlined text that reads on anything. It fills the parent, and shrinks rather than sticks out.</summary>
    Label Text(SceneObject parent, string text, float size);

    Button Button(SceneObject parent, string text, bool isPrimary = true);

    /// <summary>A cross, which Esc presses too.</summary>
    Button CloseButton(SceneObject parent);

    /// <summary>A progress bar's frame, and the image whose fill amount shows the progress.</summary>
    (UIRect Frame, Image Fill) Bar(SceneObject parent);

    /// <summary>The mark of a dialog about the user's data.</summary>
    Image Shield(SceneObject parent);

    /// <summary>A picture for an ad, which lets pointers through.</summary>
    Image Picture(SceneObject parent, AdArt art);
}
