using SkiaSharp;
using HarfBuzz = HarfBuzzSharp;

namespace Korvastil.Engine.Text;

/// <summary>A glyph's outline and the bounds of its ink, in ems from the pen position, y up.</summary>
/// <param name="Outline">Fills the unit square, so that it can be laid on any quad.</param>
internal sealed record GlyphShape(SKPath Outline, Rect Ink);

/// <summary>A glyph in shaped text. Lengths are in ems, and the offset is from the pen position of its character.</summary>
internal readonly record struct ShapedGlyph(GlyphShape Shape, int Character, Vector2 Offset);

/// <summary>One weight of the typeface, shared by every game in the process. Lengths are in ems.</summary>
internal sealed class Font
{
    public const float Ascent = 0.96875f;
    public const float Descent = 0.2415f;
    public const float LineHeight = Ascent + Descent;

    private static readonly Font Medium = new("Inter-Medium.ttf");
    private static readonly Font Bold = new("Inter-Bold.ttf");

    private readonly Lock _gate = new();
    private readonly Dictionary<uint, GlyphShape?> _shapes = [];
    private readonly HarfBuzz.Buffer _buffer = new();
    private readonly HarfBuzz.Font _shaper;
    private readonly SKFont _outlines;
    private readonly float _unitsPerEm;

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The font {resource} was not embedded.");
        var data = SKData.Create(stream);
        var typeface = SKTypeface.FromData(data);
        _unitsPerEm = typeface.UnitsPerEm;
        _outlines = new SKFont(typeface, _unitsPerEm) { Hinting = SKFontHinting.None };

        using var blob = new HarfBuzz.Blob(data.Data, (int)data.Size, HarfBuzz.MemoryMode.ReadOnly, data.Dispose);
        using var face = new HarfBuzz.Face(blob, 0);
        _shaper = new HarfBuzz.Font(face);
        _shaper.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
    }

    public static Font Of(FontWeight weight) => weight == FontWeight.Bold ? Bold : Medium;

    /// <summary>
    /// Shapes a run, left to right. A cluster's whole advance goes to its first character, and glyphs without ink are left out.
    /// </summary>
    /// <param name="firstCharacter">The index that the added glyphs give the run's first character.</param>
    public void Shape(ReadOnlySpan<char> run, int firstCharacter, Span<float> advances, List<ShapedGlyph> glyphs)
    {
        lock (_gate)
        {
            _buffer.ClearContents();
            _buffer.AddUtf16(run);
            _buffer.Direction = HarfBuzz.Direction.LeftToRight;
            _buffer.GuessSegmentProperties();
            _shaper.Shape(_buffer);

            var infos = _buffer.GetGlyphInfoSpan();
            var positions = _buffer.GetGlyphPositionSpan();
            advances.Clear();
            for (var i = 0; i < infos.Length; i++)
            {
                var cluster = (int)infos[i].Cluster;
                var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / _unitsPerEm;
                if (ShapeOf(infos[i].Codepoint) is { } shape)
                    glyphs.Add(new ShapedGlyph(shape, firstCharacter + cluster, offset.WithX(offset.X + advances[cluster])));
                advances[cluster] += positions[i].XAdvance / _unitsPerEm;
            }
        }
    }

    private GlyphShape? ShapeOf(uint glyph)
    {
        if (!_shapes.TryGetValue(glyph, out var shape))
            _shapes[glyph] = shape = Trace(glyph);
        return shape;
    }

    private GlyphShape? Trace(uint glyph)
    {
        if (_outlines.GetGlyphPath((ushort)glyph) is not { TightBounds: { Width: > 0, Height: > 0 } ink } path)
            return null;
        var toOrigin = SKMatrix.CreateTranslation(-ink.Left, -ink.Bottom);
        path.Transform(toOrigin.PostConcat(SKMatrix.CreateScale(1 / ink.Width, -1 / ink.Height)));
        var min = new Vector2(ink.Left, -ink.Bottom) / _unitsPerEm;
        return new GlyphShape(path, Rect.FromCorners(min, new Vector2(ink.Right, -ink.Top) / _unitsPerEm));
    }
}
