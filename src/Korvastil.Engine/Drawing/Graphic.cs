namespace Korvastil.Engine.Drawing;

/// <summary>Something that a canvas draws in its node's rectangle, under the node's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops pointers, however transparent it is.</summary>
    public bool CatchesInput { get; set; }

    /// <summary>A factor on the alpha of the soft mask around it; above 1 it hardens the mask's edge.</summary>
    public float SoftMaskWeight { get; set; } = 1;

    public Canvas? Canvas => Node.GetInParents<Canvas>();

    /// <summary>Whether its shape, whatever its colour, takes in a point of the node's own space.</summary>
    public virtual bool Covers(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    /// <summary>
    /// Adds its commands, in the node's own space. It is called every frame and must not allocate or change the tree.
    /// </summary>
    protected internal abstract void Draw(DrawList list);
}
