using SkiaSharp;

namespace Korvastil.Engine.Drawing;

/// <summary>
/// A flat shape that builds its own triangles, filled with the graphic's colour and with smooth edges. The mesh is built again
/// after <see cref="MarkMeshDirty"/> and when the node's rectangle changes. For a mesh that is textured, coloured by vertex or
/// moves every frame, override <see cref="Graphic.Draw"/> in a plain graphic and hand the mesh to the draw list.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Shape _shape = new();
    private Rect? _builtFor;

    public Mesh Mesh => Built.Mesh;

    private Shape Built
    {
        get
        {
            if (_builtFor == Node.Rect)
                return _shape;
            _builtFor = Node.Rect;
            _shape.Mesh.Clear();
            BuildMesh(_shape.Mesh);
            _shape.Measure();
            return _shape;
        }
    }

    public override bool Covers(Vector2 localPoint) => Mesh.Contains(localPoint);

    protected internal override void Draw(DrawList list) => list.Add(Built, Built.Area, Color);

    /// <summary>Fills an empty mesh, in the node's own space.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    protected void MarkMeshDirty() => _builtFor = null;

    private sealed class Shape : Artwork
    {
        private int _version;

        public Mesh Mesh { get; } = new();

        public Rect Area { get; private set; }

        public override Vector2 Size => Area.Size;

        public override int Version => _version;

        public void Measure()
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in Mesh.Vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            Area = Mesh.Triangles.Count < 3 ? default : Rect.FromCorners(min, max);
            _version++;
        }

        // One path with every triangle wound the same way has no seams between them.
        public override void Paint(SKCanvas canvas)
        {
            using var builder = new SKPathBuilder();
            for (var i = 0; i + 2 < Mesh.Triangles.Count; i += 3)
            {
                var (a, b, c) = Mesh.CornersAt(i);
                if (Mesh.TwiceArea(a, b, c) < 0)
                    (b, c) = (c, b);
                builder.AddPoly(new[] { Place(a), Place(b), Place(c) }, close: true);
            }
            using var triangles = builder.Detach();
            using var outline = triangles.Simplify();
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(outline ?? triangles, paint);
        }

        private SKPoint Place(Vector2 point) => new(point.X - Area.X, Area.Top - point.Y);
    }
}
