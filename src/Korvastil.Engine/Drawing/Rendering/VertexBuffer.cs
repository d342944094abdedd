/*
 * Gathers transformed, tinted triangles in three parallel lists and draws stretches of them
 * through Skia's native functions. Add appends to all three lists together, so one VertexRange
 * cuts matching slices for measuring and drawing. Clear empties the lists, after which ranges
 * handed out earlier no longer point at their triangles.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>The corners of a frame's triangles, three by three, in device pixels.</summary>
internal sealed class VertexBuffer
{
    private const string Skia = "libSkiaSharp";

    private readonly List<Vector2> _positions = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<SKColor> _colors = [];

    public void Clear()
    {
        _positions.Clear();
        _uvs.Clear();
        _colors.Clear();
    }

    public VertexRange Add(Mesh mesh, in Matrix3x2 transform, Color tint)
    {
        var start = _positions.Count;
        // Drops an incomplete last triangle: 8 indices give 8 / 3 * 3 = 6 vertices.
        var count = mesh.Triangles.Count / 3 * 3;
        var hash = new HashCode();
        for (var i = 0; i < count; i++)
        {
            var vertex = mesh.Vertices[mesh.Triangles[i]];
            _positions.Add(Vector2.Transform(vertex.Position, transform));
            _uvs.Add(vertex.Uv);
            _colors.Add((vertex.Color * tint).ToSkia());
            // The start is left out of the hash, so equal triangles hash alike wherever they lie
            // in the lists.
            hash.Add((_positions[^1], _uvs[^1], (uint)_colors[^1]));
        }
        return new VertexRange(start, count, hash.ToHashCode());
    }

    public Rect BoxAround(VertexRange range)
    {
        // Starts inverted so that the first position replaces both corners; an empty range leaves
        // them inverted.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var position in Slice(_positions, range))
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        return Rect.FromCorners(min, max);
    }

    /// <summary>The mean size at which the triangles show a whole picture of that natural size.</summary>
    public Vector2 ShownSize(VertexRange range, Vector2 natural)
    {
        var positions = Slice(_positions, range);
        var uvs = Slice(_uvs, range);
        var (shown, used) = (0f, 0f);
        for (var i = 0; i < range.Count; i += 3)
        {
            shown += MathF.Abs(Mesh.TwiceArea(positions[i], positions[i + 1], positions[i + 2]));
            used += MathF.Abs(Mesh.TwiceArea(uvs[i], uvs[i + 1], uvs[i + 2])) * natural.X * natural.Y;
        }
        // Area grows with the square of length, hence the root: 100 x 50 shown whole over 200 x
        // 100 gives sqrt(40000 / 10000) = 2. Zero uv area would divide by zero.
        return used > 0 ? natural * MathF.Sqrt(shown / used) : natural;
    }

    // The managed wrapper wants arrays of the exact length and allocates on every call.
    public void Draw(SKCanvas canvas, VertexRange range, SKPaint paint)
    {
        // The range must not be empty, since element 0 of each slice is read. Skia copies the
        // vertices.
        var vertices = CreateVertices(
            SKVertexMode.Triangles, range.Count, in Slice(_positions, range)[0], in Slice(_uvs, range)[0],
            in Slice(_colors, range)[0], indexCount: 0, indices: 0);
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
    }

    /// <summary>
    /// The span views the list's own array, so use it before anything is added.
    /// </summary>
    private static ReadOnlySpan<T> Slice<T>(List<T> list, VertexRange range) =>
        CollectionsMarshal.AsSpan(list).Slice(range.Start, range.Count);

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy", CallingConvention = CallingConvention.Cdecl)]
    private static extern nint CreateVertices(
        SKVertexMode mode, int count, in Vector2 positions, in Vector2 uvs, in SKColor colors, int indexCount, nint indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices", CallingConvention = CallingConvention.Cdecl)]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref", CallingConvention = CallingConvention.Cdecl)]
    private static extern void ReleaseVertices(nint vertices);
}
