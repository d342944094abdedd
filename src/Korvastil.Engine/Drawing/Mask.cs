namespace Korvastil.Engine.Drawing;

/// <summary>Limits where the children of its node are seen and hit.</summary>
public abstract class Mask : Component
{
    /// <summary>Whether a point in the node's own space is left visible.</summary>
    public abstract bool Contains(Vector2 localPoint);
}
