/*
 * Set stores the new control before telling the old and the new one, so their handlers already see
 * it in Current. PointerRouter.Press moves the focus, and InputDevices passes keys and text to it
 * through Send, which first drops a control that has stopped running.
 */
namespace Korvastil.Engine.Input;

/// <summary>The one control that is selected: the last that was pressed. A press on anything else clears it.</summary>
public static class Focus
{
    public static IFocusable? Current => App.State<Holder>().Focused;

    /// <summary>While true, the host should have text entry switched on.</summary>
    public static bool WantsText => Current is ITextReceiver;

    public static void Set(IFocusable? target)
    {
        var previous = Current;
        if (previous == target)
            return;
        App.State<Holder>().Focused = target;
        // A destroyed component is not called, but one that has merely stopped still is.
        if (previous is not (null or Component { IsDestroyed: true }))
            Handlers.Call(previous, 0, static (lost, _) => lost.OnFocusLost());
        // The lost handler may have moved the focus elsewhere, and then this target must not hear
        // of a gain.
        if (target is not null && Current == target)
            Handlers.Call(target, 0, static (gained, _) => gained.OnFocusGained());
    }

    /// <summary>
    /// When the nearest focusable refuses, its ancestors are not asked and the focus is cleared.
    /// </summary>
    internal static void MoveToPressed(Node? pressed) =>
        Set(Handlers.Find<IFocusable>(pressed)?.Get<IFocusable>() is { CanTakeFocus: true } target ? target : null);

    internal static void DropIfStopped()
    {
        if (Current is Component { IsRunning: false })
            Set(null);
    }

    internal static void SendKey(Key key) => Send(key, static (receiver, pressed) => receiver.OnKey(pressed));

    internal static void SendText(string text) => Send(text, static (receiver, typed) => receiver.OnText(typed));

    private static void Send<T>(T value, Action<ITextReceiver, T> call)
    {
        DropIfStopped();
        if (Current is ITextReceiver receiver)
            Handlers.Call(receiver, value, call);
    }

    private sealed class Holder
    {
        public IFocusable? Focused;
    }
}
