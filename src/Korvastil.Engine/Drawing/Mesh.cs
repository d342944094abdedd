namespace Korvastil.Engine.Drawing;

/// <param name="Uv">Its place on the picture, as a fraction from the picture's top left corner, y down.</param>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Triangles in a node's own space. Refill it in place: once its lists have grown, that allocates nothing.</summary>
public sealed class Mesh
{
    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, in either winding.</summary>
    public List<int> Triangles { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }

    /// <summary>Returns the new vertex's index. Its colour is white unless given.</summary>
    public int AddVertex(Vector2 position, Vector2 uv = default, Color? color = null)
    {
        Vertices.Add(new MeshVertex(position, uv, color ?? Color.White));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange(a, b, c);

    /// <summary>Adds a rectangle that shows the whole picture.</summary>
    public void AddQuad(Rect area, Color? color = null)
    {
        var first = AddVertex(area.Min, Vector2.UnitY, color);
        AddVertex(new Vector2(area.Right, area.Y), Vector2.One, color);
        AddVertex(area.Max, Vector2.UnitX, color);
        AddVertex(new Vector2(area.X, area.Top), Vector2.Zero, color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Points on an edge are inside; a triangle without area holds none.</summary>
    public bool Contains(Vector2 point)
    {
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
        {
            var (a, b, c) = CornersAt(i);
            var winding = TwiceArea(a, b, c);
            if (winding != 0
                && TwiceArea(a, b, point) * winding >= 0
                && TwiceArea(b, c, point) * winding >= 0
                && TwiceArea(c, a, point) * winding >= 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Positive when the corners run anticlockwise.</summary>
    internal static float TwiceArea(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    internal (Vector2 A, Vector2 B, Vector2 C) CornersAt(int firstIndex) =>
        (PositionAt(firstIndex), PositionAt(firstIndex + 1), PositionAt(firstIndex + 2));

    private Vector2 PositionAt(int index) => Vertices[Triangles[index]].Position;
}
