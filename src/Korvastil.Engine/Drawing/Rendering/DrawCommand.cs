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

    /// <summary>Whether nothing under <see cref="Bounds"/> shows through.</summary>
    public readonly bool IsOpaque => !IsMasked && Color.Alpha == byte.MaxValue && Kind switch
    {
        DrawKind.Rectangle => Quad.IsUpright,
        DrawKind.Picture => IsSnapped && Raster is { IsOpaque: true },
        _ => false,
    };

    /// <summary>Whether it is smoothed or filtered, which comes out slightly differently when a clip cuts through it.</summary>
    public readonly bool IsSmoothed => Kind switch
    {
        DrawKind.Rectangle => !Quad.IsUpright,
        DrawKind.Picture => !IsSnapped,
        _ => Kind is DrawKind.Wedge or DrawKind.Triangles,
    };
}

/// <summary>A stretch of a list's vertices. Two are equal when they hold the same, wherever they start.</summary>
internal readonly record struct VertexRange(int Start, int Count, int ContentHash)
{
    public bool Equals(VertexRange other) => Count == other.Count && ContentHash == other.ContentHash;

    public override int GetHashCode() => ContentHash;
}
