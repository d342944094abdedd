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

    public Canvas? Canvas => Node.GetInParents<Canvas>();

    /// <summary>Adds its commands, in the node's own space. It is called every frame and must not allocate or change the tree.</summary>
    protected internal abstract void Draw(DrawList list);
}
