namespace Haulworks.Content;

/// <summary>Labels in the theme's two styles. They fill their parent until placed, and shrink rather than stick out.</summary>
public static class Texts
{
    private const float OutlineWidth = 0.095f;
    private const float OutlineDrop = 0.07f;

    extension(Widget parent)
    {
        /// <summary>White with a dark outline, which reads on anything.</summary>
        public Widget<Label> Text(string text, float size = Theme.BodySize, Color? color = null) =>
            parent.Print(text, size, color ?? Color.White).Set(label =>
                (label.OutlineWidth, label.OutlineDrop, label.OutlineColor) = (OutlineWidth, OutlineDrop, Theme.Ink));

        /// <summary>Dark and plain, for sentences on paper.</summary>
        public Widget<Label> Print(string text, float size = Theme.BodySize, Color? color = null) =>
            parent.Box("Text").Fill().Add<Label>(label =>
                (label.Font, label.Text, label.FontSize, label.Color, label.ShrinksToFit) =
                    (Fonts.Main, text, size, color ?? Theme.Ink, true));
    }

    extension(Widget<Label> text)
    {
        public Widget<Label> Aligned(Vector2 alignment) => text.Set(label => label.Alignment = alignment);

        public Widget<Label> Wrapped() => text.Set(label => label.Wraps = true);
    }
}
