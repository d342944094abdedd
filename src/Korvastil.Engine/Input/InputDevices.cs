/*
 * Each frame, RunFrame clears what belonged to the last one, then applies queued input in order
 * until an event would hide an earlier change of the same pointer. That event and all behind it
 * stay in Pending for the next frame. Presses, releases and the wheel reach PointerRouter at once,
 * keys and text go to Focus, and drags follow once the frame's movement is summed.
 */
namespace Korvastil.Engine.Input;

/// <summary>The state of mouse, fingers and keys, and the frame's input phase that moves it on.</summary>
internal sealed class InputDevices
{
    /// <summary>
    /// Holds each finger object made so far at the index equal to its Id, for reuse after a lift.
    /// </summary>
    private readonly List<PointerEvent> _fingers = [];

    public static InputDevices Current => App.State<InputDevices>();

    public Queue<RawInput> Pending { get; } = [];

    public PointerEvent Mouse { get; } = new(id: 0, isTouch: false);

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public List<PointerEvent> Touches { get; } = [];

    public HashSet<Key> HeldKeys { get; } = [];

    public HashSet<Key> PressedKeys { get; } = [];

    public Vector2 Wheel { get; private set; }

    public void RunFrame()
    {
        ForgetLastFrame();
        Focus.DropIfStopped();
        while (Pending.TryPeek(out var input) && !MustWait(input))
            Apply(Pending.Dequeue());
        // The release is held back by movement, not by a press, so that movement is kept for the
        // frame in which Delta will be zero.
        if (Pending.TryPeek(out var next) && next.Kind == RawInputKind.Release && Find(next) is { Change: null } moving)
            moving.ReleaseDelta = moving.Delta;

        PointerRouter.Follow(Mouse);
        foreach (var touch in Touches)
            PointerRouter.Follow(touch);
    }

    private void ForgetLastFrame()
    {
        Wheel = Vector2.Zero;
        PressedKeys.Clear();
        // Runs before BeginFrame, so a lifted finger stays listed for the rest of the frame in
        // which it was lifted.
        Touches.RemoveAll(static touch => !touch.IsHeld);
        Mouse.BeginFrame();
        foreach (var touch in Touches)
            touch.BeginFrame();
    }

    /// <summary>
    /// A press at p, a move to q and a release take three frames: the move waits on Change, then
    /// the release waits on Delta. If q equals p, the move passes at once and two frames do.
    /// </summary>
    private bool MustWait(in RawInput input) => input.Kind switch
    {
        RawInputKind.Move => Find(input) is { Change: not null } pointer && pointer.Position != input.Value,
        RawInputKind.Press => Find(input) is { Change: not null },
        RawInputKind.Release or RawInputKind.Cancel =>
            Find(input) is { IsHeld: true } pointer && (pointer.Change is not null || pointer.Delta != Vector2.Zero),
        _ => false,
    };

    private void Apply(in RawInput input)
    {
        switch (input.Kind)
        {
            case RawInputKind.Move:
                Find(input)?.MoveTo(input.Value);
                break;
            case RawInputKind.Press:
                Press(Find(input) ?? AddFinger(input), input.Value);
                break;
            case RawInputKind.Release:
                Release(Find(input), TouchPhase.Ended);
                break;
            case RawInputKind.Cancel:
                Release(Find(input), TouchPhase.Canceled);
                break;
            case RawInputKind.CancelAll:
                CancelAll();
                break;
            case RawInputKind.Wheel:
                Wheel += input.Value;
                PointerRouter.TurnWheel(Mouse, input.Value);
                break;
            case RawInputKind.KeyDown:
                // Add returns false for a repeat, so only the first press counts as pressed, while
                // the focus hears both.
                if (HeldKeys.Add(input.Key))
                    PressedKeys.Add(input.Key);
                Focus.SendKey(input.Key);
                break;
            case RawInputKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
            case RawInputKind.Text:
                Focus.SendText(input.Text);
                break;
        }
    }

    private static void Press(PointerEvent pointer, Vector2 position)
    {
        // Still held means that the host lost the release.
        Release(pointer, TouchPhase.Canceled);
        // The position must be set first, because Press measures its distance from the last press
        // to count taps.
        pointer.MoveTo(position);
        pointer.Press();
        PointerRouter.Press(pointer);
    }

    private static void Release(PointerEvent? pointer, TouchPhase phase)
    {
        // Covers an unknown finger and a release that arrives after CancelAll.
        if (pointer is not { IsHeld: true })
            return;
        pointer.Release(phase);
        PointerRouter.Release(pointer);
    }

    private void CancelAll()
    {
        HeldKeys.Clear();
        Release(Mouse, TouchPhase.Canceled);
        foreach (var touch in Touches)
            Release(touch, TouchPhase.Canceled);
    }

    private PointerEvent? Find(in RawInput input)
    {
        if (input.Finger is null)
            return Mouse;
        foreach (var touch in Touches)
        {
            if (touch.Finger == input.Finger)
                return touch;
        }
        return null;
    }

    private PointerEvent AddFinger(in RawInput input)
    {
        // The first object not in use has the lowest free Id: with 0 lifted and 1 still down, the
        // next finger gets 0.
        var touch = _fingers.Find(finger => !Touches.Contains(finger));
        if (touch is null)
            _fingers.Add(touch = new PointerEvent(_fingers.Count, isTouch: true));
        touch.Finger = input.Finger;
        touch.MoveTo(input.Value);
        // Drops the jump from where the reused object was last lifted, which would otherwise count
        // as movement.
        touch.BeginFrame();
        Touches.Add(touch);
        return touch;
    }
}
