/*
 * Answers each request for a piece of an overlay by wrapping the given parent in a new Widget and
 * passing on what that widget draws. It keeps no state of its own, so the calls depend on nothing
 * but their arguments. GameOptions puts one into the publisher stack's options when its caller
 * brings no options.
 */
using Haulworks.Content;
using Haulworks.Plugins;

namespace Haulworks.App;

/// <summary>Lends the stand-ins' overlays the look of the game's own screens.</summary>
public sealed class GameSkin : IOverlaySkin
{
    public Image Cover(SceneObject parent) => new Widget(parent).Cover();

    public (UIRect Frame, SceneObject Body) Card(SceneObject parent, string title, Vector2 size)
    {
        var card = new Widget(parent).Card(title, size.X, size.Y, closes: false);
        return (card.Rect, card.Body);
    }

    public Image Panel(SceneObject parent, Color color) => new Widget(parent).Panel(color);

    public Label Print(SceneObject parent, string text, float size) => new Widget(parent).Print(text, size);

    public Label Text(SceneObject parent, string text, float size) => new Widget(parent).Text(text, size);

    public Button Button(SceneObject parent, string text, bool isPrimary = true) =>
        isPrimary ? new Widget(parent).Button(text) : new Widget(parent).Button(text, Theme.Blue, Theme.SmallSize);

    public Button CloseButton(SceneObject parent) => new Widget(parent).CloseButton();

    public (UIRect Frame, Image Fill) Bar(SceneObject parent)
    {
        var bar = new Widget(parent).Bar();
        return (bar.Rect, bar.Level);
    }

    public Image Shield(SceneObject parent) => new Widget(parent).Icon(Icons.Shield);

    /// <summary>
    /// An art value without a case of its own falls through to the star, so a new AdArt shows as a
    /// star until it gets a case here.
    /// </summary>
    public Image Picture(SceneObject parent, AdArt art) => new Widget(parent).Icon(art switch
    {
        AdArt.Rays => Surfaces.Rays,
        AdArt.Lemonade => Mascots.Lemonade,
        AdArt.Cat => Mascots.Cat,
        AdArt.Rocket => Mascots.Rocket,
        _ => Icons.Star,
    });
}
