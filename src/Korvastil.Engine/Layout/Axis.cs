/*
 * Lets layout code serve both directions by taking the axis as an argument when reading or
 * replacing a vector's component.
 */
namespace Korvastil.Engine.Layout;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static float On(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector.WithX(value) : vector.WithY(value);
}
