namespace Korvastil.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen pixels.</summary>
/// <param name="FingerId">The lowest number that was free when the finger came down.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase, int TapCount = 0)
{
    /// <inheritdoc cref="PointerEvent.ReleaseDelta"/>
    public Vector2 ReleaseDelta { get; init; }
}
