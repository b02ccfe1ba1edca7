/*
 * Checks how a label turns text into vertices and sizes: tags, colours, fallback glyphs, line
 * breaks and shrinking. Drawn runs a frame and returns the vertices of the whole canvas, so a test
 * keeps a single label on it. Sizes are compared as multiples of the label's own font size, which
 * keeps them independent of its default.
 */
namespace Haulworks.Tests;

public class LabelTests : UITest
{
    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("a<color=#12345>b")]
    [InlineData("<color=>")]
    [InlineData("<color=\"\">")]
    [InlineData("x</color></mspace>")]
    [InlineData("<color=red")]
    [InlineData("<mspace=-1em>1")]
    [InlineData("<mspace=NaN>1")]
    [InlineData("<sprite name=\"Gem\">")]
    [InlineData("<<>>")]
    public void A_malformed_or_unknown_tag_is_shown_as_text(string text)
    {
        var label = AddLabel(Screen, text);
        var asTagged = Drawn();

        label.FollowsTags = false;

        // A space draws nothing and another character takes four vertices, so the four brackets of
        // the last case make 16.
        Assert.Equal(text.Count(character => character != ' ') * 4, asTagged.Length);
        Assert.Equal(asTagged, Drawn());
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label_and_the_text_reads_back_as_set()
    {
        const string Text = "a<color=#00FF00>b<color=yellow>c</color>d</color>e<sprite name=\"Coin\" color=#FFFFFF>";
        var label = AddLabel(Screen, Text);
        label.Color = Color.Red.WithAlpha(0.5f);

        Color[] expected = [Color.Red, Color.Green, Color.Yellow, Color.Green, Color.Red, Color.White];
        // A closing tag goes back by one colour, so d is green again after the yellow c, and e is
        // red. The label's alpha of 0.5 applies to the tagged colours and the sprite as well.
        Assert.Equal(expected.Select(color => color.WithAlpha(0.5f).ToRgba()), Drawn().Chunk(4).Select(quad => quad[0].Color));
        Assert.Equal(Text, label.Text);
    }

    [Fact]
    public void Fixed_width_characters_take_exactly_their_cells()
    {
        var label = AddLabel(Screen, "<mspace=0.6em>1W.</mspace>");

        // The wide W and the narrow point both take 0.6 of the font size.
        Assert.Equal(3f * 0.6f * label.FontSize, label.PreferredSize.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_character_comes_from_the_fallback_font_or_else_is_a_box()
    {
        var label = AddLabel(Screen, "ש");
        Assert.Equal("Fallback", Font.Find('ש')?.Font.Name);
        Assert.True(Drawn() is [{ Paint: > 0f }, _, _, _]);

        // The second is half of a surrogate pair, which reads as the replacement character.
        label.Text = "漢\ud83d";
        // Sixteen plain vertices are four quads; the paint tells a drawn box from a glyph.
        Assert.Equal(4 * 4, Drawn().Count(vertex => vertex.Paint == UIPaint.Plain));
    }

    /// <summary>
    /// A carriage return with its line feed is one break, and the blank line between two breaks
    /// counts, which gives 3. At a width of 1 not even one W fits, yet each line still takes one.
    /// Empty text has no height at all.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000f, 1)]
    [InlineData("one two three", 130f, 2)]
    [InlineData("one\r\n\r\ntwo", 1000f, 3)]
    [InlineData("WWW", 1f, 3)]
    [InlineData("", 100f, 0)]
    public void Lines_break_at_spaces_and_within_a_word_only_when_they_must(string text, float width, int lines)
    {
        var label = AddLabel(Screen, text, width);
        label.Wraps = true;

        Assert.Equal(lines, label.PreferredSize.Y / (label.FontSize * label.LineHeight), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_shrinks_until_it_fits_and_no_further(bool wraps)
    {
        var label = AddLabel(Screen, "Extraordinarily profitable", width: 160f, height: 70f);
        (label.Wraps, label.ShrinksToFit) = (wraps, true);

        var xs = Drawn().Select(vertex => vertex.Position.X).ToList();

        // The lower bound catches a text that shrank further than the width of 160 asks for.
        Assert.InRange(xs.Max() - xs.Min(), 154f, 163f);
    }

    [Fact]
    public void Strokes_that_overlap_leave_no_seam_in_a_glyph()
    {
        var glyph = Font.Find('+')!;
        // This row runs along the bar of the plus and crosses the upright on its way.
        var middleRow = glyph.PaintField().AsSpan(glyph.Height / 2 * glyph.Width, glyph.Width);

        var inside = middleRow.Slice(Glyph.Margin + 3, glyph.Width - 2 * (Glyph.Margin + 3));

        // The whole stretch has to lie more than a pixel inside the outline. If the upright's
        // sides still counted as edges within the bar, the value would dip towards EdgeValue
        // there.
        Assert.All(inside.ToArray(), value => Assert.True(value > Glyph.EdgeValue + Glyph.ValuePerPixel));
    }
}
