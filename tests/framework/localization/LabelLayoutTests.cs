/*
 * Drives a label controller against an in-memory label and checks what reaches it: the text, the
 * scale and the font. A LocalizedWorld supplies the service, the texts and the two fonts, and the
 * constructor ties the controller to the label before a test sets a text. Changes go in through
 * the controller's setters or the label's own properties; after the latter a test calls MarkDirty
 * to get a new layout.
 */
using Pryndle.Localization;

namespace Haulworks.Tests;

public sealed class LabelLayoutTests : IDisposable
{
    /// <summary>
    /// Words are parted by single spaces, so turning line breaks back into spaces restores the
    /// sentence exactly.
    /// </summary>
    private const string Sentence = "Haul the ore to the works and ship what they make of it over the sea";

    private readonly LocalizedWorld _world = new();
    private readonly TestLabel _label = new();
    private readonly LocalizedLabelController _controller = new() { wrapMode = WrapMode.Allowed };

    public LabelLayoutTests() => _controller.Initialize(_label);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The label is far larger than these texts, so scale stays 1 and only clean-up shows: a double
    /// space shrinks to one, a space before a line break goes, carriage returns vanish and tags
    /// stay.
    /// </summary>
    [Theory]
    [InlineData("two  spaces", "two spaces")]
    [InlineData("\u4E00\uFF0C\u4E8C", "\u4E00\uFF0C\u4E8C")]
    [InlineData("one \r\n\r\n<b>two</b>", "one\n\n<b>two</b>")]
    [InlineData("\u05D0\u05D1\nab \u05D2", "\u05D1\u05D0\u200F\n\u05D2 ab\u200F")]
    public void A_text_that_fits_keeps_its_lines_and_its_size(string text, string shown)
    {
        _controller.SetNonLocalizedText(text);

        Assert.Equal((shown, 1f), (_label.Text, _label.Scale));
    }

    /// <summary>
    /// Room is a quarter of the unwrapped width. At height 1.25, two lines allow a scale of about
    /// 0.5 by width, while three allow only 1.25 / 3, or 0.42, by height. At height 2, three lines
    /// reach about 0.67 and win. A maximum of 0 sets no limit; 1 forbids wrapping.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0, 2)]
    [InlineData(1.25f, 1, 1)]
    [InlineData(2f, 0, 3)]
    public void Wrapping_keeps_the_lines_that_show_the_text_largest(float heightInLines, int maxLines, int expectedLines)
    {
        // The text is set while the label is still roomy, so the preferred sizes read next are
        // those of the unwrapped sentence.
        _controller.SetNonLocalizedText(Sentence);
        (_label.MaximumWidth, _label.MaximumHeight) =
            (_controller.PreferredWidth / 4f, _controller.PreferredHeight * heightInLines);
        _controller.maxWrapLines = maxLines;

        // The label's size properties notify nobody, so the controller has to be told to lay out
        // again.
        _controller.MarkDirty();

        Assert.Equal((expectedLines, Sentence), (_label.Text.Split('\n').Length, _label.Text.Replace('\n', ' ')));
        // An unwrapped sentence would fit at 0.25, so wrapping must not end up smaller than that.
        Assert.InRange(_label.Scale, 0.25f, 1f);
        // The preferred size is now that of the wrapped text before scaling; the 0.01 allows for
        // rounding.
        Assert.InRange(_controller.PreferredWidth * _label.Scale, 0f, _label.MaximumWidth + 0.01f);
        Assert.InRange(_controller.PreferredHeight * _label.Scale, 0f, _label.MaximumHeight + 0.01f);
    }

    [Fact]
    public void A_language_that_the_font_lacks_borrows_the_default_font_for_as_long_as_it_is_active()
    {
        _controller.SetText("hello", "7");

        _world.Service.SetActiveLanguage("Hebrew");
        // The Hebrew format puts the parameter last, so in visual order the 7 comes first and the
        // letters follow reversed.
        Assert.Equal(
            ("7 \u05D1\u05D0\u200F", LocalizedWorld.Wide, true), (_label.Text, _label.Font, _controller.UsingReplacementFont));

        _world.Service.SetActiveLanguage("English");
        Assert.Equal(("Hello 7", LocalizedWorld.Latin, false), (_label.Text, _label.Font, _controller.UsingReplacementFont));
    }

    [Fact]
    public void An_inactive_label_catches_up_when_it_is_asked_again()
    {
        _label.IsActive = false;
        _controller.caseFormat = TextCaseFormat.UpperCase;
        // Index 2 is set here and index 0 with the text, so index 1 stays unset and must show as
        // nothing between the dashes.
        _controller.SetParameterValue(2, "c");
        _controller.SetNonLocalizedText("{0}-{1}-{2}", "a");
        Assert.Equal("", _label.Text);

        _label.IsActive = true;
        _controller.MarkDirty();
        Assert.Equal("A--C", _label.Text);
    }

    /// <summary>
    /// Keeps the last text and scale it was given, so the tests can read them back without a real
    /// user interface.
    /// </summary>
    private sealed class TestLabel : ILocalizedLabel
    {
        /// <summary>
        /// The empty accessors drop subscribers, so a font change is never announced to the
        /// controller.
        /// </summary>
        public event Action<ILocalizedLabel>? FontChanged { add { } remove { } }

        public float MaximumWidth { get; set; } = 5000f;
        public float MaximumHeight { get; set; } = 5000f;
        public float LineSpacing => 1f;
        public int FontSize => 32;
        public bool Resize => true;
        public bool IsActive { get; set; } = true;
        public bool SupportRichText => true;
        public bool AlwaysApplyBiDi { get; set; }
        public Font? Font { get; set; } = LocalizedWorld.Latin;
        public FontStyle FontStyle => FontStyle.Normal;
        public SceneObject? Context => null;
        public float FontPixelScale => 1f;
        public float Scale { get; private set; }
        public string Text { get; private set; } = "";

        public void ApplyScale(float scale) => Scale = scale;

        public void SetText(string text) => Text = text;

        public void Updated() { }
    }
}
