namespace Korvastil.Engine.Text;

/// <summary>Where the ink of one glyph is drawn, in the label's own space. The glyph follows the four corners.</summary>
/// <param name="Baseline">The y of the line that it was laid out on.</param>
public record struct GlyphQuad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, float Baseline)
{
    public readonly Rect Bounds => Rect.FromCorners(
        Vector2.Min(Vector2.Min(BottomLeft, TopLeft), Vector2.Min(TopRight, BottomRight)),
        Vector2.Max(Vector2.Max(BottomLeft, TopLeft), Vector2.Max(TopRight, BottomRight)));

    public readonly GlyphQuad Transform(in Matrix3x2 matrix) => new(
        Vector2.Transform(BottomLeft, matrix),
        Vector2.Transform(TopLeft, matrix),
        Vector2.Transform(TopRight, matrix),
        Vector2.Transform(BottomRight, matrix),
        Baseline);
}
