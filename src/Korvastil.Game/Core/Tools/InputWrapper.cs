/*
 * Lets game code read fingers and mouse through the same touch calls. GetTouch prefers a real
 * finger and otherwise builds touch 0 from the mouse, with its phase from MousePhase and its
 * movement from the stored delta. Update has to run once a frame to keep that delta right; the
 * root component calls it. The state lives in App.State, including one hit list that the interface
 * tests share.
 */
using Korvastil.Engine.Input;

namespace Korvastil.Game.Core.Tools;

/// <summary>One touch-style view of fingers, mouse and keys. With no finger down, the mouse is touch 0.</summary>
public static class InputWrapper
{
    /// <summary>
    /// The struct holds nothing: its indexer calls GetTouch, so input is read at the moment of
    /// indexing.
    /// </summary>
    public static TouchList Touches => default;

    /// <summary>
    /// The mouse still counts in the frame of its release, so that a loop over the touches gets to
    /// see the Ended phase.
    /// </summary>
    public static int TouchCount => Touchscreen.TouchCount > 0 ? Touchscreen.TouchCount : Mouse.IsHeld || Mouse.WasReleased ? 1 : 0;

    public static Vector2 MousePosition => Mouse.Position;

    public static Vector2 MouseScrollDelta => Mouse.Wheel;

    /// <summary>Where a press began in this frame, if one did.</summary>
    public static Vector2? ClickOrTouchPoint => GetTouch(0) is { Phase: TouchPhase.Began } touch ? touch.Position : null;

    private static Statics State => App.State<Statics>();

    /// <summary>
    /// The order matters: a press wins over a hold, so the first frame is Began and not Moved. A
    /// click pressed and released within one frame reads as Began.
    /// </summary>
    private static TouchPhase MousePhase =>
        Mouse.WasPressed ? TouchPhase.Began
        : Mouse.WasReleased ? TouchPhase.Ended
        : Mouse.IsHeld ? TouchPhase.Moved
        : TouchPhase.Canceled;

    public static void Update()
    {
        var state = State;
        // The delta has to be taken before the previous position is overwritten, or it would be
        // zero.
        state.MouseDelta = Mouse.Position - state.PrevMousePosition;
        state.PrevMousePosition = Mouse.Position;
    }

    public static Touch GetTouch(int index)
    {
        if (index >= 0 && index < Touchscreen.TouchCount)
            return Touchscreen.GetTouch(index);
        // Any other index without a finger gives a canceled touch instead of an error.
        return index == 0
            ? new Touch(0, Mouse.Position, State.MouseDelta, MousePhase, Mouse.IsHeld ? 1 : 0) { ReleaseDelta = Mouse.ReleaseDelta }
            : new Touch { Phase = TouchPhase.Canceled };
    }

    public static bool GetKeyDown(Key key) => Keyboard.WasPressed(key);

    public static bool GetKey(Key key) => Keyboard.IsHeld(key);

    public static bool IsTouchCanceled(PointerEvent? pointer) => pointer is { IsTouch: true, IsCanceled: true };

    /// <summary>Whether the interface catches the point; <paramref name="excluded"/> alone doesn't count.</summary>
    public static bool IsPointerOverUI(Vector2 screenPosition, Node? excluded = null)
    {
        var hits = State.Hits;
        HitTest.All(screenPosition, hits);
        // Two or more hits count without a look at the excluded node, since something else lies
        // under the point too.
        return hits.Count > 1 || hits.Count == 1 && hits[0] != excluded;
    }

    public static bool IsPointerOverUI(Touch touch) => IsPointerOverUI(touch.Position);

    public static bool IsPointerOverUI(int touchIndex) => IsPointerOverUI(GetTouch(touchIndex));

    /// <summary>Tests every finger, then the mouse.</summary>
    public static bool IsPointerOverUI(Node? excluded = null)
    {
        for (var i = 0; i < Touchscreen.TouchCount; i++)
        {
            if (IsPointerOverUI(Touchscreen.GetTouch(i).Position, excluded))
                return true;
        }
        return IsPointerOverUI(Mouse.Position, excluded);
    }

    public readonly struct TouchList
    {
        public Touch this[int index] => GetTouch(index);
    }

    private sealed class Statics
    {
        public Vector2 PrevMousePosition { get; set; }
        public Vector2 MouseDelta { get; set; }
        public List<Node> Hits { get; } = [];
    }
}
