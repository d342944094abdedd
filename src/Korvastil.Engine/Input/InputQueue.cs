namespace Korvastil.Engine.Input;

/// <summary>
/// Where the host puts what the player does. Positions are screen pixels from the bottom left. Events take effect in order, at
/// the start of a frame. A pointer's press, movement and release each get a frame of their own, so that code which polls
/// misses none of them; what is queued behind them waits.
/// </summary>
public static class InputQueue
{
    /// <summary>True once everything queued has taken effect.</summary>
    public static bool IsEmpty => InputDevices.Current.Pending.Count == 0;

    public static void MoveMouse(Vector2 position) => Add(new RawInput(RawInputKind.Move, position));

    /// <summary>The left button goes down at <paramref name="position"/>.</summary>
    public static void PressMouse(Vector2 position) => Add(new RawInput(RawInputKind.Press, position));

    public static void ReleaseMouse(Vector2 position)
    {
        MoveMouse(position);
        Add(new RawInput(RawInputKind.Release));
    }

    /// <summary>Turns the wheel by a number of notches; positive is up (away from the player) and right.</summary>
    public static void TurnWheel(Vector2 notches) => Add(new RawInput(RawInputKind.Wheel, notches));

    /// <param name="finger">Any number that tells this finger from the others until it is lifted.</param>
    public static void BeginTouch(long finger, Vector2 position) => Add(new RawInput(RawInputKind.Press, position, finger));

    public static void MoveTouch(long finger, Vector2 position) => Add(new RawInput(RawInputKind.Move, position, finger));

    public static void EndTouch(long finger, Vector2 position)
    {
        MoveTouch(finger, position);
        Add(new RawInput(RawInputKind.Release, Finger: finger));
    }

    public static void CancelTouch(long finger) => Add(new RawInput(RawInputKind.Cancel, Finger: finger));

    /// <summary>A key goes down. Pressing a held key is a repeat, which only the focused control hears.</summary>
    public static void PressKey(Key key) => Add(new RawInput(RawInputKind.KeyDown, Key: key));

    public static void ReleaseKey(Key key) => Add(new RawInput(RawInputKind.KeyUp, Key: key));

    public static void TypeText(string text) => Add(new RawInput(RawInputKind.Text, Text: text));

    /// <summary>Lets go of every pointer and key without a click, because their releases will go to another window.</summary>
    internal static void CancelAll() => Add(new RawInput(RawInputKind.CancelAll));

    private static void Add(RawInput input) => InputDevices.Current.Pending.Enqueue(input);
}
