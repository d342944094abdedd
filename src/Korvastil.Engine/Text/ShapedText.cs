using System.Runtime.InteropServices;

namespace Korvastil.Engine.Text;

/// <summary>A text with its tags read and its glyphs chosen. Lengths are in ems, so one shaping serves every font size.</summary>
internal sealed class ShapedText
{
    private readonly List<char> _characters = [];
    private readonly List<TextFormat> _formats = [];
    private readonly List<float> _advances = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    /// <summary>What is left without the tags, in UTF-16 units.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<TextFormat> Formats => CollectionsMarshal.AsSpan(_formats);

    /// <summary>In the order of their characters.</summary>
    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public int Length => _characters.Count;

    /// <summary>How far a character moves the pen, with its size tag taken into account.</summary>
    public float AdvanceOf(int character) => _advances[character] * _formats[character].Scale;

    /// <param name="fontSize">What a size tag in units is measured against.</param>
    public void Set(ReadOnlySpan<char> text, bool readTags, FontWeight weight, float fontSize)
    {
        _characters.Clear();
        _formats.Clear();
        Read(text, readTags, weight, fontSize);
        Shape();
    }

    private void Read(ReadOnlySpan<char> text, bool readTags, FontWeight weight, float fontSize)
    {
        TagReader? tags = null;
        var format = new TextFormat(weight);
        for (var i = 0; i < text.Length; i++)
        {
            var length = readTags && text[i] == '<' ? text[(i + 1)..].IndexOfAny('<', '>') : -1;
            if (length > 0 && text[i + 1 + length] == '>')
            {
                var tag = text.Slice(i + 1, length);
                tags ??= new TagReader(weight, fontSize);
                var isLineBreak = TagReader.IsLineBreak(tag);
                if (isLineBreak)
                    Add('\n', format);
                if (isLineBreak || tags.TryApply(tag))
                {
                    format = tags.Format;
                    i += length + 1;
                    continue;
                }
            }
            Add(text[i] == '\t' ? ' ' : text[i], format);
        }
    }

    private void Add(char character, TextFormat format)
    {
        _characters.Add(character);
        _formats.Add(format);
    }

    private void Shape()
    {
        _glyphs.Clear();
        CollectionsMarshal.SetCount(_advances, Length);
        var advances = CollectionsMarshal.AsSpan(_advances);
        advances.Clear();
        for (var start = 0; start < Length; start++)
        {
            if (char.IsControl(_characters[start]))
                continue;
            var end = start + 1;
            while (end < Length && !char.IsControl(_characters[end]) && _formats[end] == _formats[start])
                end++;
            Font.Of(_formats[start].Weight).Shape(Characters[start..end], start, advances[start..end], _glyphs);
            start = end - 1;
        }
    }
}
