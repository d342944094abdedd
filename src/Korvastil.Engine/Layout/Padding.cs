namespace Korvastil.Engine.Layout;

/// <summary>Room kept free inside a rectangle's edges. A plain number converts to the same on all sides.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>The left or the top side.</summary>
    public float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
