/*
 * Compares a point's distance from the origin with the radius, counting the rim as inside.
 */
namespace Korvastil.Engine.Input;

public sealed class CircleCollider : Collider
{
    public required float Radius { get; set; }

    protected override Rect ShapeBounds => Rect.FromCenter(Vector2.Zero, new Vector2(2 * Radius));

    protected override bool ShapeContains(Vector2 point) => point.Length() <= Radius;
}
