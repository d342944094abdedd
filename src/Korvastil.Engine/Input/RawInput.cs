namespace Korvastil.Engine.Input;

internal enum RawInputKind
{
    Move,
    Press,
    Release,
    Cancel,
    CancelAll,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <param name="Value">A screen position, or the wheel's notches.</param>
/// <param name="Finger">The host's number for a finger; null for the mouse.</param>
internal readonly record struct RawInput(
    RawInputKind Kind, Vector2 Value = default, long? Finger = null, Key Key = Key.None, string Text = "");
