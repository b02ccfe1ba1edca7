namespace Haulworks.Content;

/// <summary>The frame of a menu or a popup: paper, a title ribbon that stands 50 above it, and a close button.</summary>
public sealed class CardWidget : Widget
{
    /// <summary>How much taller the paper is than its body.</summary>
    public const float BodyFrame = BodyBottom + RibbonHeight / 2f + BodyUnderRibbon;

    private const float RibbonHeight = 100f;
    private const float BodyBottom = 34f;
    private const float BodyUnderRibbon = 22f;
    private const float RibbonInset = 104f;
    private const float TailSide = 70f;

    private readonly ButtonWidget? _close;

    internal CardWidget(Widget paper, string title, Color color, bool closes) : base(paper)
    {
        Body = Box("Body").Fill(28f, BodyBottom, 28f, RibbonHeight / 2f + BodyUnderRibbon);

        var ribbon = Box("Ribbon").Top(RibbonHeight, down: -RibbonHeight / 2f, sides: RibbonInset);
        ribbon.Picture(Surfaces.RibbonTail, Theme.Shade(color)).Size(TailSide).On(Align.Left, -10f, -6f);
        ribbon.Picture(Surfaces.RibbonTail, Theme.Shade(color)).Size(TailSide).On(Align.Right, 10f, -6f).Turned(180f);
        var band = ribbon.Sliced(Surfaces.Key, color, Surfaces.Scale).Fill().Catching();
        band.Gloss().Span(Align.Left, Align.TopRight, new Insets(9f, 4f, 9f, 9f));
        Title = band.Text(title, Theme.TitleSize).Named("Title").Fill(22f, 12f, 22f, 2f);

        if (closes)
            _close = this.CloseButton().On(Align.TopRight, -14f, -4f);
    }

    /// <summary>The paper within its margins, beneath the ribbon.</summary>
    public Widget Body { get; }

    public Widget<Label> Title { get; }

    public ButtonWidget Close =>
        _close ?? throw new InvalidOperationException($"The card \"{Title.Component.Text}\" does not close.");
}
