namespace Korvastil.Game.Rooms.Catalog;

/// <summary>Plane geometry for zones. A polygon is its vertices in order, either way round, with y up.</summary>
public static class RoomZoneGeometry
{
    public const float EPSILON = 0.0001f;

    public static Rect GetBounds(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
            return default;
        var (min, max) = (points[0], points[0]);
        for (var i = 1; i < points.Count; i++)
            (min, max) = (Vector2.Min(min, points[i]), Vector2.Max(max, points[i]));
        return Rect.FromCorners(min, max);
    }

    /// <summary>Anticlockwise from the bottom left.</summary>
    public static void AddCorners(Rect rect, List<Vector2> points) =>
        points.AddRange(rect.Min, BottomRight(rect), rect.Max, TopLeft(rect));

    /// <summary>Positive for an anticlockwise polygon.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> polygon)
    {
        var sum = 0f;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            sum += Cross(polygon[j], polygon[i]);
        return sum / 2;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        return lengthSquared > EPSILON ? a + along * Maths.Clamp01(Vector2.Dot(p - a, along) / lengthSquared) : a;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, ClosestOnSegment(p, a, b));

    /// <summary>Only a proper crossing counts: segments that touch or run along each other don't intersect.</summary>
    public static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2) =>
        AreOnOppositeSides(p1, p2, q1, q2) && AreOnOppositeSides(q1, q2, p1, p2);

    /// <summary>Whether the segment crosses an edge; one wholly inside doesn't.</summary>
    public static bool SegmentIntersectsRect(Vector2 a, Vector2 b, Rect rect) =>
        SegmentsIntersect(a, b, rect.Min, BottomRight(rect))
        || SegmentsIntersect(a, b, BottomRight(rect), rect.Max)
        || SegmentsIntersect(a, b, rect.Max, TopLeft(rect))
        || SegmentsIntersect(a, b, TopLeft(rect), rect.Min);

    /// <summary>By the even-odd rule. A point within <paramref name="tolerance"/> of an edge is inside.</summary>
    public static bool ContainsPoint(IReadOnlyList<Vector2> polygon, Vector2 point, float tolerance)
    {
        var isInside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (from, to) = (polygon[j], polygon[i]);
            if (tolerance > 0 && DistanceToSegment(point, from, to) <= tolerance)
                return true;
            var spansHeight = point.Y < from.Y != point.Y < to.Y;
            if (spansHeight && point.X < to.X + (point.Y - to.Y) * (from.X - to.X) / (from.Y - to.Y))
                isInside = !isInside;
        }
        return isInside;
    }

    public static bool ContainsRect(IReadOnlyList<Vector2> polygon, Rect rect, float tolerance)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, BottomRight(rect), rect.Max, TopLeft(rect)])
        {
            if (!ContainsPoint(polygon, corner, tolerance))
                return false;
        }

        // With every corner inside, a concave polygon can still cut into the rectangle.
        var inner = rect.Inflate(-tolerance);
        if (inner.IsEmpty)
            return true;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            if (inner.Contains(polygon[i]) || SegmentIntersectsRect(polygon[j], polygon[i], inner))
                return false;
        }
        return true;
    }

    /// <summary>Whether it has an area and no edge crosses another.</summary>
    public static bool IsSimple(IReadOnlyList<Vector2> polygon)
    {
        var count = polygon.Count;
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 2; j < count; j++)
            {
                var end = (j + 1) % count;
                if (end != i && SegmentsIntersect(polygon[i], polygon[i + 1], polygon[j], polygon[end]))
                    return false;
            }
        }
        return count >= 3 && MathF.Abs(SignedArea(polygon)) > EPSILON;
    }

    /// <summary>
    /// Refills <paramref name="result"/> with three vertex indices for each anticlockwise triangle, by clipping ears.
    /// A polygon that isn't simple may be covered only in part.
    /// </summary>
    public static void Triangulate(IReadOnlyList<Vector2> polygon, List<int> result)
    {
        result.Clear();
        if (polygon.Count < 3)
            return;
        List<int> indices = [.. Enumerable.Range(0, polygon.Count)];
        if (SignedArea(polygon) < 0)
            indices.Reverse();
        while (indices.Count > 3)
        {
            if (!ClipEar(polygon, indices, result))
                return;
        }
        result.AddRange(indices);
    }

    /// <param name="indices">The vertices that are left, anticlockwise.</param>
    public static bool IsEar(IReadOnlyList<Vector2> polygon, IReadOnlyList<int> indices, int prev, int cur, int next)
    {
        var (a, b, c) = (polygon[prev], polygon[cur], polygon[next]);
        return Cross(b - a, c - b) > EPSILON
            && !indices.Any(other => other != prev && other != cur && other != next && InTriangle(polygon[other], a, b, c));
    }

    /// <summary>For an anticlockwise triangle; its edges are inside.</summary>
    public static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

    /// <summary>The index of the closest edge's first vertex, the earliest on a tie; -1 for an empty polygon.</summary>
    public static int FindClosestEdge(IReadOnlyList<Vector2> polygon, Vector2 point, out Vector2 closest, out float distance)
    {
        var edge = -1;
        (closest, distance) = (point, float.MaxValue);
        for (var i = 0; i < polygon.Count; i++)
        {
            var onEdge = ClosestOnSegment(point, polygon[i], polygon[(i + 1) % polygon.Count]);
            var toEdge = Vector2.Distance(point, onEdge);
            if (toEdge < distance)
                (edge, closest, distance) = (i, onEdge, toEdge);
        }
        return edge;
    }

    private static bool ClipEar(IReadOnlyList<Vector2> polygon, List<int> indices, List<int> triangles)
    {
        var count = indices.Count;
        for (var k = 0; k < count; k++)
        {
            var (prev, cur, next) = (indices[(k + count - 1) % count], indices[k], indices[(k + 1) % count]);
            if (!IsEar(polygon, indices, prev, cur, next))
                continue;
            triangles.AddRange(prev, cur, next);
            indices.RemoveAt(k);
            return true;
        }
        return false;
    }

    private static bool AreOnOppositeSides(Vector2 a, Vector2 b, Vector2 lineFrom, Vector2 lineTo) =>
        (Cross(lineTo - lineFrom, a - lineFrom), Cross(lineTo - lineFrom, b - lineFrom))
            is ( > EPSILON, < -EPSILON) or ( < -EPSILON, > EPSILON);

    private static Vector2 BottomRight(Rect rect) => new(rect.Right, rect.Y);

    private static Vector2 TopLeft(Rect rect) => new(rect.X, rect.Top);
}
