namespace Korvastil.Engine.Drawing;

/// <summary>
/// Fades each graphic among the children by the alpha of a sprite stretched over the node's rectangle. Of nested soft masks
/// only the innermost is drawn.
/// </summary>
public sealed class SoftMask : Mask
{
    /// <summary>Without one, the mask is the whole rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Cuts the shape out of the children, and leaves them whole outside the rectangle.</summary>
    public bool Inverted { get; set; }

    public override bool Contains(Vector2 localPoint) =>
        Inverted != (Sprite?.Covers(localPoint, Node.Rect, borderScale: 1) ?? Node.Rect.Contains(localPoint));
}
