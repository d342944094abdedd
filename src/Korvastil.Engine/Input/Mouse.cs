namespace Korvastil.Engine.Input;

/// <summary>The mouse and its left button in this frame, whatever lies under it.</summary>
public static class Mouse
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Pointer.Position;

    /// <inheritdoc cref="PointerEvent.ReleaseDelta"/>
    public static Vector2 ReleaseDelta => Pointer.ReleaseDelta;

    public static bool IsHeld => Pointer.IsHeld;

    public static bool WasPressed => Pointer.Change == TouchPhase.Began;

    /// <summary>False when the press was cancelled rather than let go.</summary>
    public static bool WasReleased => Pointer.Change == TouchPhase.Ended;

    /// <summary>The notches turned in this frame; positive is up and right.</summary>
    public static Vector2 Wheel => InputDevices.Current.Wheel;

    private static PointerEvent Pointer => InputDevices.Current.Mouse;
}
