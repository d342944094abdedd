namespace Korvastil.Engine.Drawing;

/// <summary>Cuts the children off at the node's rectangle. It is the cheapest mask by far.</summary>
public sealed class RectMask : Mask
{
    public override bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}
