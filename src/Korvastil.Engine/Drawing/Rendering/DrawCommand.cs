using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

internal enum DrawKind : byte
{
    Rectangle,

    /// <summary>
    /// A slice of a pie that fills the quad; <see cref="DrawCommand.Amount"/> is its clockwise share of a turn.
    /// </summary>
    Wedge,
    Picture,
    Triangles,

    /// <summary>
    /// What follows is masked by what lies between the next <see cref="Keep"/> or <see cref="Cut"/> and its end.
    /// </summary>
    BeginMasked,

    /// <summary>Begins the shape to keep; <see cref="DrawCommand.Amount"/> multiplies its alpha.</summary>
    Keep,

    /// <summary>As <see cref="Keep"/>, for a shape to take away.</summary>
    Cut,
    EndMasked,
}

/// <summary>One step of a frame, in device pixels from the top left corner. Equal commands paint equal pixels.</summary>
internal record struct DrawCommand
{
    /// <summary>No pixel outside changes.</summary>
    public SKRectI Bounds;
    public DrawKind Kind;

    /// <summary>Whether it lies between a <see cref="DrawKind.BeginMasked"/> and its end.</summary>
    public bool IsMasked;
    public bool IsGrey;
    public SKColor Color;

    /// <summary>Maps the unit square, y down, to the place where it is drawn.</summary>
    public Matrix3x2 Quad;
    public float Amount;
    public Artwork? Artwork;
    public int Version;
    public Slicing Slicing;
    public VertexRange Vertices;

    /// <summary>How many pixels across and down the whole artwork is shown.</summary>
    public Vector2 ShownSize;

    /// <summary>What <see cref="ShownSize"/> would be if its nodes were not scaled; zero for what never comes to rest.</summary>
    public Vector2 RestSize;

    /// <summary>The pixels chosen for the artwork.</summary>
    public Raster? Raster;

    /// <summary>Whether the raster lies pixel for pixel on the screen.</summary>
    public bool IsSnapped;

    /// <summary>Whether it is snapped the right way round, neither mirrored nor flipped, so that it can be put down as it is.</summary>
    public readonly bool IsUprightOnPixels => IsSnapped && Quad is { M11: > 0, M22: > 0 };

    /// <summary>The pixels within <see cref="Bounds"/> that it paints over completely; empty where that is not sure.</summary>
    public readonly SKRectI Cover => IsMasked || Color.Alpha != byte.MaxValue ? default : Kind switch
    {
        DrawKind.Rectangle when Quad.IsUpright => Bounds,
        DrawKind.Picture when IsSnapped && Raster is { } raster => OnScreen(raster.OpaqueCore),
        _ => default,
    };

    /// <summary>The pixels within <see cref="Bounds"/> that it leaves as they are; empty where that is not sure.</summary>
    public readonly SKRectI Hole => Kind == DrawKind.Picture && IsSnapped && Raster is { } raster ? OnScreen(raster.ClearCore) : default;

    /// <summary>Whether it is smoothed or filtered, which comes out slightly differently when a clip cuts through it.</summary>
    public readonly bool IsSmoothed => Kind switch
    {
        DrawKind.Rectangle => !Quad.IsUpright,
        DrawKind.Picture => !IsSnapped,
        _ => Kind is DrawKind.Wedge or DrawKind.Triangles,
    };

    /// <summary>Where some of a snapped raster's pixels lie on the screen, mirrored as it is.</summary>
    private readonly SKRectI OnScreen(SKRectI pixels)
    {
        if (!pixels.HasArea)
            return default;
        var (width, height) = ((int)MathF.Round(MathF.Abs(Quad.M11)), (int)MathF.Round(MathF.Abs(Quad.M22)));
        var left = (int)MathF.Round(MathF.Min(Quad.M31, Quad.M31 + Quad.M11));
        var top = (int)MathF.Round(MathF.Min(Quad.M32, Quad.M32 + Quad.M22));
        var (from, to) = Quad.M11 < 0 ? (width - pixels.Right, width - pixels.Left) : (pixels.Left, pixels.Right);
        var (up, down) = Quad.M22 < 0 ? (height - pixels.Bottom, height - pixels.Top) : (pixels.Top, pixels.Bottom);
        return SKRectI.Intersect(Bounds, new SKRectI(left + from, top + up, left + to, top + down));
    }
}

/// <summary>A stretch of a list's vertices. Two are equal when they hold the same, wherever they start.</summary>
internal readonly record struct VertexRange(int Start, int Count, int ContentHash)
{
    public bool Equals(VertexRange other) => Count == other.Count && ContentHash == other.ContentHash;

    public override int GetHashCode() => ContentHash;
}
