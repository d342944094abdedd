namespace Korvastil.Engine.Drawing;

/// <summary>
/// Shows the children only inside the node's rectangle and the shape of its graphic: an image's sprite, or the polygon of a
/// <see cref="MeshGraphic"/>. The graphic's colour has no say. Without an enabled graphic it masks nothing.
/// </summary>
public sealed class GraphicMask : Mask
{
    /// <summary>Whether the graphic is drawn as well, under the children.</summary>
    public bool ShowGraphic { get; set; } = true;

    internal Graphic? Shape => Node.Get<Graphic>() is { Enabled: true } graphic ? graphic : null;

    public override bool Contains(Vector2 localPoint) =>
        Shape is not { } shape || (Node.Rect.Contains(localPoint) && shape.Covers(localPoint));
}
