using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A sprite in a rectangle that is placed in the space of its slot's bone.</summary>
[ContentType("mesh", typeof(MeshAttachment))]
public class Attachment
{
    public required Sprite Sprite { get; init; }

    /// <summary>By default the sprite's own size.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The point that is placed and turned about, as a fraction of the rectangle from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Vector2 Position { get; init; }

    public float Rotation { get; init; }

    internal Rect Area
    {
        get
        {
            var size = Size ?? Sprite.Size;
            return Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>From the space of <see cref="Area"/> to the bone's.</summary>
    internal Matrix3x2 Placement => Maths.Pose(Position, Rotation, Vector2.One);
}
