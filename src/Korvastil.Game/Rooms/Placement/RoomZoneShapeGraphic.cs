/*
 * Turns a list of points into a mesh that is either filled or outlined. SetPoints brings the
 * points into one winding and triangulates them, while SetFill and SetOutline only switch the
 * mode; each marks the mesh dirty so that BuildMesh runs again.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>Fills a polygon, or draws a band along the inside of its edge. Only a fill can catch pointers.</summary>
public sealed class RoomZoneShapeGraphic : MeshGraphic, IHitFilter
{
    /// <summary>
    /// In band widths: the furthest that a sharp corner's inner point may lie from its outer one.
    /// </summary>
    private const float MITER_LIMIT = 4;
    private const float LeastMiterCosine = 0.01f;

    private readonly List<Vector2> _points = [];
    private readonly List<int> _triangles = [];
    /// <summary>
    /// Null means a fill.
    /// </summary>
    private float? _outlineWidth;

    /// <param name="points">In the node's own space, either way round.</param>
    public void SetPoints(IEnumerable<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        // The outline takes the left of each edge as the inside, which holds for one winding only.
        // The triangles index into the points, so the reversal has to come before them.
        if (RoomZoneGeometry.SignedArea(_points) < 0)
            _points.Reverse();
        RoomZoneGeometry.Triangulate(_points, _triangles);
        MarkMeshDirty();
    }

    public void SetFill()
    {
        _outlineWidth = null;
        MarkMeshDirty();
    }

    public void SetOutline(float width)
    {
        _outlineWidth = width;
        MarkMeshDirty();
    }

    public bool CatchesPoint(Vector2 screenPoint) =>
        _outlineWidth is null && RoomZoneGeometry.ContainsPoint(_points, Node.ScreenToLocal(screenPoint), 0);

    protected override void BuildMesh(Mesh mesh)
    {
        if (_points.Count < RoomReceiverZone.MIN_POLYGON_POINTS)
            return;
        if (_outlineWidth is { } width)
        {
            BuildOutline(mesh, width);
            return;
        }

        foreach (var point in _points)
            mesh.AddVertex(point);
        mesh.Triangles.AddRange(_triangles);
    }

    private void BuildOutline(Mesh mesh, float width)
    {
        var count = _points.Count;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var arriving = (_points[i] - _points[(i + count - 1) % count]).Normalized();
            var leaving = (_points[next] - _points[i]).Normalized();
            var inwards = new Vector2(-(arriving.Y + leaving.Y), arriving.X + leaving.X).Normalized();
            var cosine = RoomZoneGeometry.Cross(arriving, inwards);
            // Keeps the band's width even round a corner. At a right angle the cosine is about
            // 0.71, so a width of 10 gives an offset of about 14.1. Where the edge nearly doubles
            // back, the plain width avoids dividing by almost zero.
            var offset = cosine > LeastMiterCosine ? MathF.Min(width / cosine, width * MITER_LIMIT) : width;

            mesh.AddVertex(_points[i]);
            mesh.AddVertex(_points[i] + inwards * offset);
            // Outer points have even indices and inner ones odd. The last corner wraps round: with
            // four points its triangles are 6, 0, 1 and 6, 1, 7.
            mesh.AddTriangle(2 * i, 2 * next, 2 * next + 1);
            mesh.AddTriangle(2 * i, 2 * next + 1, 2 * i + 1);
        }
    }
}
