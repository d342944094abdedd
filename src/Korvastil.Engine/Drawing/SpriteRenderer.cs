namespace Korvastil.Engine.Drawing;

/// <summary>A sprite in the world, with its pivot on the node and at its own size in world units.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture about its pivot, without mirroring the node's children.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The box around the picture in the node's own space; without a sprite it has no size.</summary>
    public Rect LocalBounds => Sprite?.Bounds.Transform(Flip) ?? default;

    /// <summary>The box around the picture in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.LocalToWorld);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    public override bool Covers(Vector2 localPoint) =>
        Sprite is { Bounds: var area } && Sprite.Covers((Vector2.Transform(localPoint, Flip) - area.Min) / area.Size);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var placement = list.Transform;
        list.Transform = Flip * placement;
        list.Add(Sprite, Sprite.Bounds, Color);
        list.Transform = placement;
    }
}
