using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>How a nine-slice is stretched; the default value is a picture that is not sliced.</summary>
/// <param name="Stretched">The size it is stretched to, in its own units.</param>
internal readonly record struct Slicing(SliceBorder Border, Vector2 Stretched)
{
    public const int PatchCount = 9;

    public bool IsSliced => !Border.IsEmpty;

    /// <summary>One patch of the unstretched picture, when that is <paramref name="pixels"/> large.</summary>
    public SKRect Source(int patch, Vector2 natural, Vector2 pixels) => Patch(patch, pixels / natural, pixels);

    /// <summary>One patch of the stretched picture, when that is <paramref name="pixels"/> large.</summary>
    public SKRect Target(int patch, Vector2 pixels) => Patch(patch, pixels / Stretched, pixels);

    private SKRect Patch(int patch, Vector2 scale, Vector2 size)
    {
        var (left, top) = (Border.Left * scale.X, Border.Top * scale.Y);
        ReadOnlySpan<float> across = [0, left, MathF.Max(left, size.X - Border.Right * scale.X), size.X];
        ReadOnlySpan<float> down = [0, top, MathF.Max(top, size.Y - Border.Bottom * scale.Y), size.Y];
        var (row, column) = Math.DivRem(patch, 3);
        return new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
    }
}
