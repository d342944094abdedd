namespace Korvastil.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
/// <param name="InkEnd">Where the blanks at its end begin.</param>
/// <param name="Width">In ems, without those blanks.</param>
/// <param name="Scale">That of its largest character.</param>
internal readonly record struct TextLine(int Start, int End, int InkEnd, float Width, float Scale, bool HasEllipsis = false)
{
    public float Height => Font.LineHeight * Scale;
}

/// <summary>A shaped text broken into lines. Lengths are in ems.</summary>
internal sealed class TextLines(ShapedText text)
{
    // A box that was sized to its text must still hold it after rounding.
    private const float Tolerance = 0.002f;

    // A line is taller than its letters; that spare height may stick out of the box.
    private const float Leading = Font.LineHeight - 1;

    private readonly List<TextLine> _lines = [];

    public IReadOnlyList<TextLine> All => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>True when a word was wider than a whole line.</summary>
    public bool HasSplitWord { get; private set; }

    public bool FitsIn(Vector2 box) => Size.X <= box.X + Tolerance && FitsHeight(Size.Y, box.Y);

    public void Break(float maxWidth)
    {
        _lines.Clear();
        HasSplitWord = false;
        for (var start = 0; start < text.Length;)
        {
            var end = FindEnd(start, maxWidth);
            _lines.Add(Measure(start, end));
            start = end;
        }
        AddUp();
    }

    /// <summary>Drops what is outside the box, leaving room for an ellipsis where it cuts. The first line always stays.</summary>
    public void Truncate(Vector2 box, float ellipsisWidth)
    {
        var height = 0f;
        for (var i = 0; i < _lines.Count; i++)
        {
            height += _lines[i].Height;
            var hidesRest = i + 1 < _lines.Count && !FitsHeight(height + _lines[i + 1].Height, box.Y);
            if (hidesRest)
                _lines.RemoveRange(i + 1, _lines.Count - i - 1);
            if (hidesRest || _lines[i].Width > box.X + Tolerance)
                _lines[i] = Shorten(_lines[i], box.X, ellipsisWidth * _lines[i].Scale);
        }
        AddUp();
    }

    private static bool FitsHeight(float height, float room) => height - Leading <= room + Tolerance;

    private static bool IsBlank(char character) => character is ' ' or '\u200B' || char.IsControl(character);

    private int FindEnd(int start, float maxWidth)
    {
        var characters = text.Characters;
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < characters.Length; i++)
        {
            if (characters[i] == '\n')
                return i + 1;
            var advance = text.AdvanceOf(i);
            width += advance;
            if (IsBlank(characters[i]))
            {
                lastBreak = i + 1;
            }
            else if (width > maxWidth + Tolerance && advance > 0 && i > start)
            {
                HasSplitWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
            else if (characters[i] is '-' or '–' or '—' && i > start && char.IsLetter(characters[i - 1]))
            {
                lastBreak = i + 1;
            }
        }
        return characters.Length;
    }

    private TextLine Measure(int start, int end)
    {
        float pen = 0, width = 0, scale = 0;
        var inkEnd = start;
        for (var i = start; i < end; i++)
        {
            pen += text.AdvanceOf(i);
            if (IsBlank(text.Characters[i]))
                continue;
            (width, inkEnd) = (pen, i + 1);
            scale = MathF.Max(scale, text.Formats[i].Scale);
        }
        return new TextLine(start, end, inkEnd, width, scale > 0 ? scale : text.Formats[start].Scale);
    }

    private TextLine Shorten(TextLine line, float maxWidth, float ellipsisWidth)
    {
        var kept = line with { End = line.Start, Width = ellipsisWidth, HasEllipsis = true };
        var width = ellipsisWidth;
        for (var i = line.Start; i < line.End && (width += text.AdvanceOf(i)) <= maxWidth + Tolerance; i++)
        {
            if (!IsBlank(text.Characters[i]))
                kept = kept with { End = i + 1, Width = width };
        }
        return kept;
    }

    private void AddUp()
    {
        Size = Vector2.Zero;
        foreach (var line in _lines)
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.Height);
    }
}
