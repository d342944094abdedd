/*
 * Hooks into the label's glyph placement while enabled and moves each glyph from its straight line
 * onto a circle. Enabling and disabling both refresh the glyphs, so that the arc appears or goes
 * at once instead of at the next layout.
 */
namespace Korvastil.Game.UI.Common;

/// <summary>Bends the label on its node along a circular arc.</summary>
public sealed class TMPArcText : Component
{
    /// <summary>How far the ends of the text drop below its middle; a negative height makes a smile.</summary>
    public float ArcHeight { get; init; } = 40;

    protected override void OnEnable()
    {
        var label = Node.Require<Label>();
        label.PlacingGlyphs += ApplyArc;
        label.RefreshGlyphs();
    }

    protected override void OnDisable()
    {
        if (Node.Get<Label>() is not { } label)
            return;
        label.PlacingGlyphs -= ApplyArc;
        label.RefreshGlyphs();
    }

    private void ApplyArc(Span<GlyphQuad> glyphs)
    {
        var (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var glyph in glyphs)
            (minX, maxX) = (MathF.Min(minX, glyph.BottomLeft.X), MathF.Max(maxX, glyph.TopRight.X));
        var halfWidth = (maxX - minX) / 2;
        // A zero height would divide by zero below. Without glyphs, the untouched bounds make
        // halfWidth negative, so empty text leaves here too.
        if (Maths.Approximately(ArcHeight, 0) || halfWidth <= 0)
            return;

        var centreX = (minX + maxX) / 2;
        // The circle through the middle of a chord's arc and both its ends: height 40 and half
        // width 100 give (1600 + 10000) / 80 = 145. A negative height gives a negative radius,
        // which flips both tilt and drop.
        var radius = (ArcHeight * ArcHeight + halfWidth * halfWidth) / (2 * ArcHeight);
        foreach (ref var glyph in glyphs)
        {
            var midX = (glyph.BottomLeft.X + glyph.TopRight.X) / 2;
            // Takes the distance from the centre as arc length, which keeps the spacing along the
            // curve. At radius 145, a glyph 29 to the right turns by 0.2 radians.
            var angle = (midX - centreX) / radius;
            var (sin, cos) = MathF.SinCos(angle);
            // Applied from left to right: the glyph's baseline centre goes to the origin, so that
            // it turns about that point, and then onto the arc.
            glyph = glyph.Transform(
                Matrix3x2.CreateTranslation(-midX, -glyph.Baseline)
                * Matrix3x2.CreateRotation(-angle)
                * Matrix3x2.CreateTranslation(centreX + radius * sin, glyph.Baseline - radius * (1 - cos)));
        }
    }
}
