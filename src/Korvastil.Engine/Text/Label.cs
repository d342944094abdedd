using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Text;

/// <summary>
/// Text in its node's rectangle. It is laid out when it is next drawn or asked about, so every answer is current.
/// <see cref="Graphic.Color"/> colours the letters only, while its alpha fades the outline and the shadow too.
/// </summary>
/// <remarks>
/// Tags: <c>b</c>, <c>i</c>, <c>u</c>, <c>br</c>, <c>color=#RRGGBB</c> (or with AA), <c>size=60%</c> (or in units) and
/// <c>link="id"</c>. Anything else in angle brackets is shown as it stands.
/// </remarks>
public sealed class Label : Graphic, ILayoutSize
{
    private readonly ShapedText _shaped = new();
    private readonly TextLayout _layout;
    private readonly TextLines _measuring;
    private readonly TextArtwork _artwork = new();
    private readonly List<GlyphQuad> _quads = [];
    private readonly List<char> _characters = [];
    private string? _text;
    private bool _isShaped;
    private bool _areGlyphsPlaced;
    private TextFrame? _arrangedFor;
    private float? _preferredWidth;
    private (float LineWidth, float Height)? _preferredHeight;

    public Label()
    {
        _layout = new TextLayout(_shaped);
        _measuring = new TextLines(_shaped);
    }

    /// <summary>
    /// Raised after layout and before drawing, with a quad for each glyph as laid out. What a handler writes into them is drawn.
    /// </summary>
    public event Action<Span<GlyphQuad>>? PlacingGlyphs;

    [AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>Switch it off for text that a player typed.</summary>
    public bool RichText { get; set => SetAndReshape(ref field, value); } = true;

    /// <summary>Rewrites <see cref="Text"/> before its tags are read; call <see cref="Refresh"/> to ask it again.</summary>
    public Func<string, string>? Preprocessor { get; set => SetAndReshape(ref field, value); }

    public TextStyle Style { get; set => SetAndReshape(ref field, value); } = TextStyle.Plain;

    /// <summary>The size of an em, in the node's units; with <see cref="MinFontSize"/>, the largest.</summary>
    public float FontSize { get; set => SetAndReshape(ref field, MathF.Max(value, 0.001f)); } = 36;

    /// <summary>When set, the text shrinks to fit its rectangle, down to this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Where the text sits in the rectangle, and each line in the text: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    public TextOverflow Overflow { get; set; }

    public TextGradient? Gradient { get; set; }

    /// <summary>How many of the <see cref="CharacterCount"/> characters are drawn; the others keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of <see cref="PlainText"/>.</summary>
    public int CharacterCount => Shape().Length;

    /// <summary>The text as a reader sees it, without tags.</summary>
    public string PlainText => Shape().Characters.ToString();

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Arranged.FontSize;

    public int LineCount => Arranged.LineCount;

    /// <summary>The box around the lines, in the node's own space.</summary>
    public Rect TextBounds => Arranged.Bounds;

    /// <summary>False when the text spills out of the rectangle, is cut short, or has a word broken in two.</summary>
    public bool Fits => Arranged.Fits;

    /// <summary>The width of its longest line, unwrapped and at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => _preferredWidth ??= Measure(float.PositiveInfinity).X;

    public float PreferredHeight
    {
        get
        {
            var lineWidth = Frame.LineWidthAt(FontSize);
            if (_preferredHeight?.LineWidth != lineWidth)
                _preferredHeight = (lineWidth, Measure(lineWidth).Y);
            return _preferredHeight.Value.Height;
        }
    }

    /// <summary>The box of each character, in the node's own space.</summary>
    internal ReadOnlySpan<Rect> Cells => Arranged.Cells;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    private TextFrame Frame => new(Node.Rect, Alignment, FontSize, MinFontSize, Wraps, Overflow);

    private TextLayout Arranged
    {
        get
        {
            var frame = Frame;
            if (_arrangedFor == frame)
                return _layout;
            Shape();
            _layout.Arrange(frame, Style.Weight);
            _arrangedFor = frame;
            _areGlyphsPlaced = false;
            return _layout;
        }
    }

    /// <summary>Sets <see cref="Text"/> without making a string, for a text that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        Refresh();
    }

    /// <summary>Has the text read and laid out again.</summary>
    public void Refresh()
    {
        _isShaped = false;
        _arrangedFor = null;
        _preferredWidth = null;
        _preferredHeight = null;
    }

    /// <summary>Has <see cref="PlacingGlyphs"/> raised again before the next draw. Cheap enough for every frame.</summary>
    public void RefreshGlyphs() => _areGlyphsPlaced = false;

    /// <summary>The id of the link under a point on screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Node.ScreenToLocal(screenPoint);
        var cells = Cells;
        for (var i = 0; i < Math.Min(cells.Length, VisibleCharacters); i++)
        {
            if (cells[i].Contains(point))
                return _shaped.Formats[i].Link;
        }
        return null;
    }

    /// <summary>A point on screen that lies on the link, if the text shows such a link.</summary>
    public Vector2? FindLink(string id)
    {
        var cells = Cells;
        for (var i = 0; i < Math.Min(cells.Length, VisibleCharacters); i++)
        {
            if (_shaped.Formats[i].Link == id && !cells[i].IsEmpty)
                return Node.ToScreen(cells[i].Center);
        }
        return null;
    }

    protected internal override void Draw(DrawList list)
    {
        var glyphs = Arranged.Glyphs;
        if (!_areGlyphsPlaced)
            PlaceGlyphs(glyphs);
        if (glyphs.IsEmpty || VisibleCharacters <= 0)
            return;
        _artwork.SetLook(new TextLook(Style, Color.WithAlpha(1), Gradient, Math.Min(VisibleCharacters, CharacterCount)));
        list.Add(_artwork, _artwork.Area, Color.White.WithAlpha(Alpha));
    }

    private ShapedText Shape()
    {
        if (!_isShaped)
            _shaped.Set(Preprocessor is null ? Characters : Preprocessor(Text), RichText, Style.Weight, FontSize);
        _isShaped = true;
        return _shaped;
    }

    private void PlaceGlyphs(ReadOnlySpan<PlacedGlyph> glyphs)
    {
        _areGlyphsPlaced = true;
        _quads.Clear();
        foreach (var glyph in glyphs)
            _quads.Add(glyph.Quad);
        var quads = CollectionsMarshal.AsSpan(_quads);
        try
        {
            PlacingGlyphs?.Invoke(quads);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        _artwork.SetGlyphs(glyphs, quads);
    }

    private Vector2 Measure(float lineWidth)
    {
        Shape();
        _measuring.Break(lineWidth);
        return _measuring.Size * FontSize;
    }

    private void SetAndReshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Refresh();
    }
}
