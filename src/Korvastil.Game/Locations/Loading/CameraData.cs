using Korvastil.Game.Locations.Viewing;

namespace Korvastil.Game.Locations.Loading;

/// <summary>A <see cref="CameraController"/> and its <see cref="Swipe"/> as content writes them.</summary>
public sealed class CameraData
{
    public Vector2 Position { get; init; }
    public required IReadOnlyList<CameraController.AspectSize> Sizes { get; init; }
    public float MaxVisibleWidth { get; init; } = CameraController.UsualMaxVisibleWidth;
    public Vector2 Damping { get; init; } = Vector2.One;

    /// <summary>Holds until a quest is announced, and so for good once all are done.</summary>
    public Swipe.Mode SwipeMode { get; init; }

    public required IReadOnlyList<Swipe.SwipeLimits> SwipeLimits { get; init; }
}
