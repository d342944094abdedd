namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A bone in the setup pose, in its parent's space.</summary>
public sealed class BoneData
{
    public required string Name { get; init; }

    /// <summary>An earlier bone of the list; without one the bone hangs on the skeleton's origin.</summary>
    public string? Parent { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;
}
