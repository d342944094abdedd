/*
 * Paints a label's glyphs, and tells through its version and area when the picture changed and
 * what it covers. SetGlyphs and SetLook compare what they get with what is held, and only a
 * difference reaches Changed, which raises the version and recomputes the area. Paint works from
 * that held state: it picks the visible glyphs, joins them into runs, and lays down shadow,
 * outline and letters in that order. Style lengths are in ems, so they are multiplied by a font
 * size before use.
 */
using System.Runtime.InteropServices;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Drawing.Rendering;
using SkiaSharp;

namespace Korvastil.Engine.Text;

/// <summary>Everything besides the glyphs that decides how a text is painted.</summary>
internal readonly record struct TextLook(TextStyle Style, Color Color, TextGradient? Gradient, int VisibleCharacters);

/// <summary>A label's glyphs as one picture: all shadows, then all outlines, then the letters.</summary>
internal sealed class TextArtwork : Artwork
{
    // Room for the smoothed edge, and for the tail of a blur.
    private const float EdgeMargin = 0.06f;
    /// <summary>
    /// In standard deviations of the blur, beyond which next to nothing of a Gaussian is left.
    /// </summary>
    private const float BlurReach = 3;

    private readonly List<PlacedGlyph> _glyphs = [];
    private TextLook _look = new(TextStyle.Plain, Color.White, null, int.MaxValue);
    private int _version;

    /// <summary>What it covers in the label's space. Hidden characters count, so that typed-out text stands still.</summary>
    public Rect Area { get; private set; }

    public override Vector2 Size => Area.Size;

    public override int Version => _version;

    /// <summary>Takes the glyphs with the quads that they are to be drawn on.</summary>
    public void SetGlyphs(ReadOnlySpan<PlacedGlyph> glyphs, ReadOnlySpan<GlyphQuad> quads)
    {
        // A different count settles the matter, so slots that SetCount has just added are never
        // compared. The new quad is put in before comparing, so a glyph that only moved counts as
        // a change too.
        var isChanged = _glyphs.Count != glyphs.Length;
        CollectionsMarshal.SetCount(_glyphs, glyphs.Length);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i] with { Quad = quads[i] };
            isChanged = isChanged || glyph != _glyphs[i];
            _glyphs[i] = glyph;
        }
        if (isChanged)
            Changed();
    }

    public void SetLook(in TextLook look)
    {
        if (look == _look)
            return;
        _look = look;
        Changed();
    }

    public override void Paint(SKCanvas canvas)
    {
        // The label's y points up and the canvas's down. These two steps put the area's top left
        // corner at the canvas origin: a point lands at (x - Area.X, Area.Top - y).
        canvas.Save();
        canvas.Scale(1, -1);
        canvas.Translate(-Area.X, -Area.Top);

        // Compares character indices instead of counting glyphs, since a space has no glyph: with
        // 4 visible, the glyphs of characters 0 to 3 stay.
        var shown = _glyphs.FindAll(glyph => glyph.Character < _look.VisibleCharacters);
        var runs = JoinRuns(shown);
        // The outlined letter casts the shadow, so the outline's width is added to the shadow's
        // spread.
        var outlineWidth = MathF.Max(0, _look.Style.Outline?.Width ?? 0);
        if (_look.Style.Shadow is { } shadow)
            PaintSilhouette(canvas, runs, shadow with { Spread = shadow.Spread + outlineWidth });
        if (_look.Style.Outline is { Width: > 0 } outline)
            PaintSilhouette(canvas, runs, new TextShadow(outline.Color, Vector2.Zero, Spread: outline.Width));
        if (_look.Gradient is { } gradient)
            PaintGradient(canvas, shown, gradient);
        else
            PaintFaces(canvas, runs);

        // Only the joined paths belong to this call; the glyphs' own outlines are needed again at
        // the next paint.
        runs.ForEach(run => run.Path.Dispose());
        canvas.Restore();
    }

    private void Changed()
    {
        _version++;
        // In ems: an outline of 0.1 without a shadow gives 0.16, which at font size 50 widens a
        // glyph's bounds by 8 units on each side.
        var reach = EdgeMargin + MathF.Max(0, _look.Style.Outline?.Width ?? 0);
        if (_look.Style.Shadow is { } shadow)
            reach += shadow.Offset.Length() + MathF.Max(0, shadow.Spread) + shadow.Softness * BlurReach;

        Area = default;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var bounds = _glyphs[i].Quad.Bounds.Inflate(reach * _glyphs[i].FontSize);
            Area = i == 0 ? bounds : Area.Union(bounds);
        }
    }

    // Neighbours that look alike become one path, which leaves no seams in an underline.
    private static List<Run> JoinRuns(List<PlacedGlyph> glyphs)
    {
        var runs = new List<Run>();
        using var builder = new SKPathBuilder();
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            builder.AddPath(glyph.Outline, MapUnitSquare(glyph.Quad));
            // Only neighbours are compared, so red, red, blue, red at one size gives three runs.
            // Detach also empties the builder for the next run.
            if (i + 1 == glyphs.Count || glyphs[i + 1].Color != glyph.Color || glyphs[i + 1].FontSize != glyph.FontSize)
                runs.Add(new Run(builder.Detach(), glyph.FontSize, glyph.Color));
        }
        return runs;
    }

    private static void PaintSilhouette(SKCanvas canvas, List<Run> runs, TextShadow silhouette)
    {
        if (runs.Count == 0)
            return;
        var sigma = silhouette.Softness * runs[0].FontSize;
        using var blur = sigma > 0 ? SKImageFilter.CreateBlur(sigma, sigma) : null;
        using var layer = new SKPaint { Color = silhouette.Color.ToSkia(), ImageFilter = blur };
        // Opaque, because the layer carries the colour's alpha; applying it here too would fade
        // the silhouette twice.
        using var paint = new SKPaint { IsAntialias = true, Color = layer.Color.WithAlpha(255), StrokeJoin = SKStrokeJoin.Round };

        // Strokes overlap each other, so they are faded and blurred together.
        var depth = blur is null && silhouette.Color.A >= 1 ? canvas.Save() : canvas.SaveLayer(layer);
        foreach (var (path, fontSize, _) in runs)
        {
            canvas.Save();
            canvas.Translate(silhouette.Offset.X * fontSize, silhouette.Offset.Y * fontSize);
            paint.IsStroke = false;
            canvas.DrawPath(path, paint);
            if (silhouette.Spread > 0)
            {
                paint.IsStroke = true;
                // A stroke is centred on the path's edge, so half of it falls inside; twice the
                // spread makes it reach the full spread outwards.
                paint.StrokeWidth = 2 * silhouette.Spread * fontSize;
                canvas.DrawPath(path, paint);
            }
            canvas.Restore();
        }
        // Save and SaveLayer both return the count from before their push, so this undoes either
        // one and composites the layer if there is one.
        canvas.RestoreToCount(depth);
    }

    private void PaintFaces(SKCanvas canvas, List<Run> runs)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var run in runs)
        {
            paint.Color = (run.Color ?? _look.Color).ToSkia();
            canvas.DrawPath(run.Path, paint);
        }
    }

    /// <summary>
    /// Works glyph by glyph instead of by run, because the four colours span each glyph's own quad.
    /// </summary>
    private void PaintGradient(SKCanvas canvas, List<PlacedGlyph> glyphs, TextGradient gradient)
    {
        // Four pixels, filtered, with their centres on the corners of the unit square.
        using var corners = new SKBitmap(2, 2);
        // Pixel centres lie at 0.5 and 1.5, so half a pixel back puts them at 0 and 1. The first
        // row is then y = 0, the bottom of the square, which is why the bottom colours come first.
        var pixelsToSquare = SKMatrix.CreateTranslation(-0.5f, -0.5f);
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var glyph in glyphs)
        {
            var color = glyph.Color ?? _look.Color;
            corners.Pixels =
            [
                (gradient.BottomLeft * color).ToSkia(), (gradient.BottomRight * color).ToSkia(),
                (gradient.TopLeft * color).ToSkia(), (gradient.TopRight * color).ToSkia(),
            ];
            using var shader = corners.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), pixelsToSquare);
            paint.Shader = shader;
            canvas.Save();
            canvas.Concat(MapUnitSquare(glyph.Quad));
            canvas.DrawPath(glyph.Outline, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Finds the projective matrix that takes the unit square's corners to the quad's. For corners
    /// (0, 0), (1, 2), (3, 2) and (4, 0), from bottom left clockwise, the perspective is (0, 1),
    /// across is (4, 0) and up becomes (2, 4); the square's (1, 1) then gives (6, 4) / 2 = (3, 2),
    /// the top right corner.
    /// </summary>
    private static SKMatrix MapUnitSquare(in GlyphQuad quad)
    {
        var origin = quad.BottomLeft;
        var across = quad.BottomRight - origin;
        var up = quad.TopLeft - origin;
        var right = quad.BottomRight - quad.TopRight;
        var top = quad.TopLeft - quad.TopRight;
        // Zero for a parallelogram, which needs no perspective.
        var taper = -right - up;
        var determinant = Cross(right, top);
        var perspective = taper.LengthSquared() < 1e-6f || determinant == 0
            ? Vector2.Zero
            : new Vector2(Cross(taper, top), Cross(right, taper)) / determinant;

        // A quad that folds over itself has no perspective view; it gets the nearest parallelogram.
        if (perspective.X <= -1 || perspective.Y <= -1 || perspective.X + perspective.Y <= -1)
            perspective = Vector2.Zero;
        // The point (1, 0) is divided by 1 + perspective.X, and this share makes up for it, so
        // that it still lands on BottomRight; the next line does the same for TopLeft. Without
        // perspective the other three corners alone decide the shape, and TopRight has no say.
        across += perspective.X * quad.BottomRight;
        up += perspective.Y * quad.TopLeft;
        return new SKMatrix(across.X, up.X, origin.X, across.Y, up.Y, origin.Y, perspective.X, perspective.Y, 1);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Run(SKPath Path, float FontSize, Color? Color);
}
