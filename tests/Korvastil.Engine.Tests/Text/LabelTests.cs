/*
 * Checks how label text is parsed, shaped, broken into lines and fitted. Show builds a label at
 * font size 40 under Root, and the tests read its properties straight after a change, with no
 * frame between. Expected widths come from WidthOf, which measures with the same typeface, so the
 * cases hold no font metrics of their own. The last two tests use ShapedText directly, without a
 * label.
 */
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Tests.Input;
using Korvastil.Engine.Text;

namespace Korvastil.Engine.Tests.Text;

public sealed class LabelTests : InputTestBase
{
    private const string Sentence = "The kettle sings and the bread is warm";

    /// <summary>
    /// Tag names ignore case, and closing tags without an opening one vanish. A malformed tag, an
    /// unknown one or a size of 0% stays visible as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><I>b</I><u>c</u>", "abc")]
    [InlineData("<color=#1D86D1>(i)</color> <size=60%>x</size>", "(i) x")]
    [InlineData("a<br>b<BR />c", "a\nb\nc")]
    [InlineData("</color></size></b>a", "a")]
    [InlineData("1 < 2 <b>> 0", "1 < 2 > 0")]
    [InlineData("<3 <what> <color=#12> <size=0%> <>", "<3 <what> <color=#12> <size=0%> <>")]
    public void Tags_are_taken_out_and_anything_else_is_shown(string text, string shown)
    {
        var label = Show(text);
        Assert.Equal(shown, label.PlainText);

        label.RichText = false;
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Tags_nest_and_text_is_kerned()
    {
        // The sizes are 20, 40 and 20 again: 50% of 40, then an absolute 40, then back to the
        // outer size. Together they are as wide as two letters at 40.
        Assert.Equal(WidthOf("HH"), WidthOf("<size=50%>H<size=40>H</size>H</size>"), 0.01f);
        // The inner closing tag must not end the outer bold.
        Assert.True(WidthOf("<b><b>m</b>m</b>") == WidthOf("<b>mm</b>") && WidthOf("<b>mm</b>") > WidthOf("mm"));
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);
    }

    /// <summary>
    /// Spaces at a break take no width, a hyphen allows a break after it, and a final newline adds
    /// no line. A no-break space forbids the break, so that text is split inside a word, as is
    /// "mmmmm" into 2, 2 and 1 letters; both count as not fitting.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", 2, true)]
    [InlineData("one   two", "one", 2, true)]
    [InlineData("well-known", "known-", 2, true)]
    [InlineData("a\n\nb\n", "wide", 3, true)]
    [InlineData("Привіт, ґанок", "Привіт,", 2, true)]
    [InlineData("one\u00A0one", "one\u00A0on", 2, false)]
    [InlineData("mmmmm", "mm", 3, false)]
    public void Lines_break_between_words_and_inside_one_only_if_they_must(string text, string widthOf, int lines, bool fits)
    {
        // The height of 500 leaves ample room, so Fits depends on the width alone.
        var label = Show(text, WidthOf(widthOf), 500);

        Assert.Equal((lines, fits), (label.LineCount, label.Fits));
    }

    [Fact]
    public void A_label_given_its_preferred_size_fits_and_follows_later_changes()
    {
        var label = Show(Sentence);
        // Width comes first, because the preferred height depends on how the lines wrap at that
        // width.
        label.Node.Size = new Vector2(label.PreferredWidth, 0);
        label.Node.Size = label.Node.Size.WithY(label.PreferredHeight);
        Assert.Equal((1, true), (label.LineCount, label.Fits));

        label.Node.Size = label.Node.Size.WithX(label.PreferredWidth * 0.7f);
        // At 70% of the width the sentence takes two lines, twice the height the node was given
        // for one.
        Assert.Equal(2 * label.Node.Size.Y, label.PreferredHeight, 0.01f);
        Assert.False(label.Fits);

        label.Preprocessor = text => text[..3];
        Assert.Equal(("The", true), (label.PlainText, label.Fits));
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits_and_stops_at_the_least()
    {
        var label = Show("Korvastil", WidthOf("Korvastil") * 0.75f, 300);
        label.MinFontSize = 20;
        // The box is 0.75 times as wide as the text at size 40, so the largest fitting size is
        // close to 30.
        Assert.InRange(label.ShownFontSize, 29.8f, 30.1f);
        Assert.Equal((1, true), (label.LineCount, label.Fits));

        // Half the box would need a size of about 15. The search stops at the minimum of 20, and
        // the text no longer fits.
        label.Node.Size /= 2;
        Assert.Equal((20, false), (label.ShownFontSize, label.Fits));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void An_ellipsis_keeps_the_text_inside_but_it_does_not_count_as_fitting(bool wraps, int lines)
    {
        var label = Show(Sentence, 220, 100);
        (label.Wraps, label.Overflow) = (wraps, TextOverflow.Ellipsis);

        Assert.Equal((lines, false), (label.LineCount, label.Fits));
        // The union equals the node's rectangle only if the text lies wholly inside it.
        Assert.Equal(label.Node.Rect, label.Node.Rect.Union(label.TextBounds));
    }

    [Fact]
    public void A_link_is_hit_on_each_of_its_lines_and_nowhere_else()
    {
        // The width has room for "terms now" and one unit more, which forces the break inside the
        // link, after "the".
        var label = Show("Read <link=\"terms\"><u>the terms</u></link> now", WidthOf("terms now") + 1, 200);
        label.Alignment = Anchor.TopLeft;
        // The scale makes sure that screen points are converted back into the label's own space.
        label.Node.Scaled(2);
        Vector2 At(int character) => label.Node.ToScreen(label.Cells[character].Center);

        Assert.True(At(10).Y < At(6).Y);
        // Characters 1, 6, 10 and 16 lie in "Read", "the", "terms" and "now", so the link is tried
        // on both lines and the plain text on either side.
        Assert.Equal([null, "terms", "terms", null], new[] { 1, 6, 10, 16 }.Select(character => label.LinkAt(At(character))));
        Assert.Equal("terms", label.LinkAt(label.FindLink("terms")!.Value));
        Assert.Null(label.LinkAt(new Vector2(1500, 800)));
    }

    [Fact]
    public void Games_on_parallel_threads_shape_alike()
    {
        var texts = Enumerable.Range(0, 400).Select(i => $"{Sentence} <b>{(char)('А' + i % 64)}{i}</b>").ToArray();
        static float Shape(string text)
        {
            var shaped = new ShapedText();
            shaped.Set(text, readTags: true, FontWeight.Medium, 40);
            return Enumerable.Range(0, shaped.Length).Sum(shaped.AdvanceOf);
        }

        // The parallel pass runs first, so that the threads meet these texts before a sequential
        // pass has shaped them. AsOrdered keeps each result in line with its text, and the sums
        // must match exactly.
        var inParallel = texts.AsParallel().AsOrdered().Select(Shape).ToArray();

        Assert.Equal(texts.Select(Shape), inParallel);
    }

    [Theory]
    [InlineData(FontWeight.Medium)]
    [InlineData(FontWeight.Bold)]
    public void Every_letter_of_both_languages_and_the_arrows_have_their_own_glyph(FontWeight weight)
    {
        const string letters = "AaZzÀéß АаБбВвГгҐґДдЕеЄєЖжЗзИиІіЇїЙйКкЛлМмНнОоПпРрСсТтУуФфХхЦцЧчШшЩщЬьЮюЯяʼ’ ▲▼";
        // The typeface has no Thai, so this is its box for a missing letter.
        var missing = GlyphOf('ก', weight);

        // Letters without a glyph share one shape instance, so comparing references finds them.
        var lacking = letters.Where(letter => letter != ' ' && GlyphOf(letter, weight) is var glyph
            && (glyph is null || ReferenceEquals(glyph, missing)));

        // Without a box to compare with, the check for missing letters would prove nothing.
        Assert.NotNull(missing);
        Assert.Empty(lacking);
    }

    private static GlyphShape? GlyphOf(char letter, FontWeight weight)
    {
        var shaped = new ShapedText();
        shaped.Set(letter.ToString(), readTags: false, weight, 40);
        // Anything but exactly one glyph gives null, which the caller counts as lacking.
        return shaped.Glyphs is [var glyph] ? glyph.Shape : null;
    }

    private float WidthOf(string text) => Show(text).PreferredWidth;

    /// <summary>
    /// Each call adds another label to Root and leaves the earlier ones there, those from WidthOf
    /// included.
    /// </summary>
    private Label Show(string text, float width = 1000, float height = 100)
    {
        var label = new Label { Text = text, FontSize = 40 };
        Root.Add(Area("label", 0, 0, width, height).With(label));
        return label;
    }
}
