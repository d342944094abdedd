/*
 * Tests points against the same origin-centred rectangle that it reports as its bounds.
 */
namespace Korvastil.Engine.Input;

public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; set; }

    protected override Rect ShapeBounds => Rect.FromCenter(Vector2.Zero, Size);

    protected override bool ShapeContains(Vector2 point) => ShapeBounds.Contains(point);
}
