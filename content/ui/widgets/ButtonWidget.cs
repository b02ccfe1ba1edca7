namespace Haulworks.Content;

/// <summary>A button with the theme's look.</summary>
public sealed class ButtonWidget(Button button, Widget face, Widget<Label> caption) : Captioned<Button>(button, caption)
{
    /// <summary>The top of the key, which sinks with it: the parent for icons and more text.</summary>
    public Widget Face => face;

    /// <summary>Puts an icon at the left of the caption.</summary>
    public ButtonWidget WithIcon(Sprite icon, float side = 60f)
    {
        const float Gap = 12f;
        face.Icon(icon, side).At(Align.Left, Gap);
        Caption.Fill(side + Gap * 1.5f, 0f, Gap * 1.25f, 0f);
        return this;
    }

    /// <summary>Lets Esc press it.</summary>
    public ButtonWidget Closing()
    {
        Component.IsCloseControl = true;
        return this;
    }
}
