/*
 * Builds Skia colour filters on demand and owns them, so callers must not dispose what they get.
 * Both public methods go through one lookup, which returns null for no change, else a stored
 * filter, else a new one. A lookup that finds the store full disposes every filter in it, so a
 * filter shouldn't be held across later calls.
 */
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Keeps the colour filters of recent frames, since making one allocates.</summary>
internal sealed class ColorFilters : IDisposable
{
    private const int MostKept = 1024;

    /// <summary>
    /// The weights add up to 1, so white stays white when greyed.
    /// </summary>
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly Dictionary<(SKColor Tint, bool Grey, float AlphaFactor), SKColorFilter> _filters = [];

    /// <summary>Greys, then multiplies by the tint's colour but not by its alpha; null when that changes nothing.</summary>
    public SKColorFilter? Tint(SKColor tint, bool grey) => Get(tint.WithAlpha(byte.MaxValue), grey, 1);

    public SKColorFilter? MultiplyAlpha(float factor) => Get(SKColors.White, grey: false, factor);

    public void Dispose() => Clear();

    private static SKColorFilter Create(SKColor tint, bool grey, float alphaFactor)
    {
        // Modulate multiplies alpha too, which does nothing here because both callers pass an
        // opaque tint.
        if (!grey && alphaFactor == 1)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        // Each vector is one output channel's row: grey with a tint red of 128 gives about (0.150,
        // 0.295, 0.057).
        var red = (grey ? Luminance : Vector3.UnitX) * tint.Red / 255;
        var green = (grey ? Luminance : Vector3.UnitY) * tint.Green / 255;
        var blue = (grey ? Luminance : Vector3.UnitZ) * tint.Blue / 255;
        ReadOnlySpan<float> matrix =
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, alphaFactor, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private SKColorFilter? Get(SKColor tint, bool grey, float alphaFactor)
    {
        if (tint == SKColors.White && !grey && alphaFactor == 1)
            return null;
        if (_filters.TryGetValue((tint, grey, alphaFactor), out var known))
            return known;
        if (_filters.Count == MostKept)
            Clear();
        return _filters[(tint, grey, alphaFactor)] = Create(tint, grey, alphaFactor);
    }

    private void Clear()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
