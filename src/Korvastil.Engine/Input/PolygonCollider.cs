namespace Korvastil.Engine.Input;

public sealed class PolygonCollider : Collider
{
    /// <summary>The outline, in either direction; it may be concave.</summary>
    public required Vector2[] Points { get; set; }

    protected override Rect ShapeBounds =>
        Points.Length == 0 ? default : Rect.FromCorners(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    // A ray to the right crosses the outline an odd number of times from inside.
    protected override bool ShapeContains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }
}
