/*
 * Places shaped text in a label's box and yields glyph quads to paint and one cell per character.
 * Arrange drives it: it picks a font size by breaking the text into lines and testing the fit, may
 * cut the lines for an ellipsis, aligns the block, then walks the lines with a pen. TextLines
 * measures in ems, so box sizes are divided by the font size on the way in and lengths multiplied
 * by it on the way out. Run Arrange again whenever the shaped text or the frame changes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Text;

/// <summary>Everything besides the text itself that decides where its glyphs go.</summary>
internal readonly record struct TextFrame(
    Rect Box, Vector2 Alignment, float FontSize, float? MinFontSize, bool Wraps, TextOverflow Overflow)
{
    /// <summary>The longest line, in ems. A box that has no width yet doesn't wrap.</summary>
    public float LineWidthAt(float fontSize) => Wraps && Box.Width > 0 ? Box.Width / fontSize : float.PositiveInfinity;
}

/// <summary>A glyph, or a character's piece of underline, ready to paint.</summary>
/// <param name="Outline">Fills the unit square.</param>
internal readonly record struct PlacedGlyph(SKPath Outline, GlyphQuad Quad, int Character, float FontSize, Color? Color);

/// <summary>A shaped text placed in a rectangle, in the label's own space.</summary>
internal sealed class TextLayout(ShapedText text)
{
    private const float ItalicSlant = 0.18f;
    private const float UnderlineTop = -0.12f;
    private const float UnderlineThickness = 0.07f;
    private const int AutoSizeSteps = 8;

    private static readonly SKPath UnitSquare = CreateUnitSquare();
    /// <summary>
    /// Indexed by the weight's numeric value, so the weights must stay numbered from zero without
    /// gaps.
    /// </summary>
    private static readonly ShapedText[] Ellipses = [.. Enum.GetValues<FontWeight>().Select(ShapeEllipsis)];

    private readonly TextLines _lines = new(text);
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<Rect> _cells = [];

    /// <summary>
    /// The span looks straight into the list that Arrange refills; don't keep it across a call.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>For each character, its advance by the height of its line; empty for one that was cut off.</summary>
    public ReadOnlySpan<Rect> Cells => CollectionsMarshal.AsSpan(_cells);

    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    public int LineCount => _lines.All.Count;

    public bool Fits { get; private set; }

    public void Arrange(in TextFrame frame, FontWeight weight)
    {
        FontSize = ChooseFontSize(frame);
        // Breaks the lines again at the chosen size, because the search may have ended on a size
        // that failed. It runs before the cut, so text shortened by an ellipsis still reports
        // false.
        Fits = TryFit(frame, FontSize);
        var ellipsis = Ellipses[(int)weight];
        if (frame is { Overflow: TextOverflow.Ellipsis, Box.Width: > 0 })
            _lines.Truncate(frame.Box.Size / FontSize, ellipsis.AdvanceOf(0));

        var size = _lines.Size * FontSize;
        // Text larger than the box makes the difference negative and sticks out by its alignment:
        // 140 wide in a box of 100, centred, it starts 20 before the left edge.
        var corner = frame.Box.Min + (frame.Box.Size - size) * frame.Alignment;
        Bounds = Rect.FromCorners(corner, corner + size);
        Place(frame.Alignment.X, ellipsis);
    }

    private static SKPath CreateUnitSquare()
    {
        // Wound like the glyphs, so that a descender that crosses it leaves no hole.
        using var builder = new SKPathBuilder();
        builder.AddRect(new SKRect(0, 0, 1, 1), SKPathDirection.CounterClockwise);
        return builder.Detach();
    }

    private static ShapedText ShapeEllipsis(FontWeight weight)
    {
        var shaped = new ShapedText();
        shaped.Set("…", readTags: false, weight, fontSize: 1);
        return shaped;
    }

    private float ChooseFontSize(in TextFrame frame)
    {
        if (frame.MinFontSize is not { } fitting || fitting >= frame.FontSize || TryFit(frame, frame.FontSize))
            return frame.FontSize;
        // Bisects between the minimum, which is assumed to fit, and a size known to be too large.
        // From 20 to 40 it tries 30 first, and eight halvings leave a gap of about 0.08.
        var tooLarge = frame.FontSize;
        for (var step = 0; step < AutoSizeSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = TryFit(frame, middle) ? (middle, tooLarge) : (fitting, middle);
        }
        return fitting;
    }

    /// <summary>
    /// Besides answering, this leaves the lines broken for the given size.
    /// </summary>
    private bool TryFit(in TextFrame frame, float fontSize)
    {
        _lines.Break(frame.LineWidthAt(fontSize));
        return text.Length == 0 || (!_lines.HasSplitWord && _lines.FitsIn(frame.Box.Size / fontSize));
    }

    private void Place(float alignment, ShapedText ellipsis)
    {
        _glyphs.Clear();
        _cells.Clear();
        var top = Bounds.Top;
        var nextGlyph = 0;
        for (var i = 0; i < LineCount; i++)
        {
            var line = _lines.All[i];
            var height = line.Height * FontSize;
            var pen = new Vector2(
                Bounds.X + (Bounds.Width - line.Width * FontSize) * alignment, top - Font.Ascent * line.Scale * FontSize);
            // Y points up, so from here on this is the line's lower edge, which its cells need,
            // and the next line's upper edge.
            top -= height;
            // Pads for characters cut from the line before, so that a cell's index stays its
            // character's index.
            SkipCellsTo(line.Start);
            for (var character = line.Start; character < line.End; character++)
            {
                var advance = text.AdvanceOf(character) * FontSize;
                _cells.Add(new Rect(pen.X, top, advance, height));
                PlaceCharacter(character, pen, ref nextGlyph);
                if (text.Formats[character].IsUnderlined && advance > 0 && character < line.InkEnd)
                    Underline(character, pen, advance);
                pen.X += advance;
            }
            if (line.HasEllipsis)
            {
                // The ellipsis borrows the colour and slant of the last kept character, or of the
                // line's first if none was kept, but takes the line's scale, for which its room
                // was reserved.
                var last = Math.Max(line.Start, line.End - 1);
                var shape = ellipsis.Glyphs[0].Shape;
                Add(shape.Outline, shape.Ink, pen, last, text.Formats[last] with { Scale = line.Scale });
            }
        }
        SkipCellsTo(text.Length);
    }

    private void SkipCellsTo(int character)
    {
        while (_cells.Count < character)
            _cells.Add(default);
    }

    private void PlaceCharacter(int character, Vector2 pen, ref int nextGlyph)
    {
        var format = text.Formats[character];
        // The index only moves forward over all lines; glyphs of characters that were cut off are
        // passed without being drawn.
        for (; nextGlyph < text.Glyphs.Length && text.Glyphs[nextGlyph].Character <= character; nextGlyph++)
        {
            var (shape, owner, offset) = text.Glyphs[nextGlyph];
            if (owner == character)
                Add(shape.Outline, Rect.FromCorners(shape.Ink.Min + offset, shape.Ink.Max + offset), pen, character, format);
        }
    }

    private void Underline(int character, Vector2 pen, float advance)
    {
        var format = text.Formats[character];
        // In ems of this character, since Add multiplies by its size again: an advance of 10 at
        // size 20 gives a bar 0.5 wide.
        var bar = new Rect(0, UnderlineTop - UnderlineThickness, advance / (FontSize * format.Scale), UnderlineThickness);
        Add(UnitSquare, bar, pen, character, format);
    }

    private void Add(SKPath outline, Rect ink, Vector2 pen, int character, in TextFormat format)
    {
        var size = FontSize * format.Scale;
        // Scales ems to label units and moves them to the pen. Italics shift x by height above the
        // baseline: at size 40, a point 0.5 em up moves 3.6 to the right.
        var emToLabel = new Matrix3x2(size, 0, format.IsItalic ? ItalicSlant * size : 0, size, pen.X, pen.Y);
        var quad = new GlyphQuad(ink.Min, new Vector2(ink.X, ink.Top), ink.Max, new Vector2(ink.Right, ink.Y), pen.Y);
        _glyphs.Add(new PlacedGlyph(outline, quad.Transform(emToLabel), character, size, format.Color));
    }
}
