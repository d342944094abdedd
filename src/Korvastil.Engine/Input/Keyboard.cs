namespace Korvastil.Engine.Input;

/// <summary>The keys in this frame. Text entry goes through <see cref="Focus"/> instead.</summary>
public static class Keyboard
{
    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>Control or Command, which make shortcuts such as paste.</summary>
    public static bool IsShortcutHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsHeld(Key key) => InputDevices.Current.HeldKeys.Contains(key);

    /// <summary>True in the frame the key went down, even if it is up again.</summary>
    public static bool WasPressed(Key key) => InputDevices.Current.PressedKeys.Contains(key);
}
