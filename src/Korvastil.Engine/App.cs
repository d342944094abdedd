using Korvastil.Engine.Animation;
using Korvastil.Engine.Audio;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;
using Korvastil.Engine.Storage;

namespace Korvastil.Engine;

/// <summary>
/// One running game. It is bound to the thread that created it, and the engine's static facades act on the app of the
/// calling thread, so several can run side by side and a new one starts with nothing left over from the last.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? _current;
    private static int _slotCount;

    private object?[] _states = new object?[64];

    public App(AppHost host)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread is already running an app.");
        _current = this;
        DrawingLibrary.Start();
        Host = host;
        Screen.Resize(host.ScreenSize);
    }

    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public AppHost Host { get; }

    /// <summary>The frames per second that the host should keep to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen from dimming.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host answers with <see cref="Quit"/> after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The running app's one <typeparamref name="T"/>, created on first use. It stands in for mutable statics.</summary>
    public static T State<T>() where T : class, new()
    {
        var app = Current;
        var slot = Slot<T>.Index;
        if (slot >= app._states.Length)
            Array.Resize(ref app._states, slot * 2);
        if (app._states[slot] is T known)
            return known;

        var created = new T();
        app._states[slot] = created;
        return created;
    }

    public static void RequestQuit() => Current.IsQuitRequested = true;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time. Drawing it is up to the host.</summary>
    public void Step(double seconds)
    {
        var lifecycle = State<Lifecycle>();
        var waits = State<WaitQueue>();

        Time.Advance(seconds);
        State<AudioOutput>().Advance();
        State<SceneStack>().AdvanceOperations();
        lifecycle.RunStarts();
        State<InputDevices>().RunFrame();
        waits.Poll(FramePhase.Update);
        lifecycle.RunUpdates();
        State<TweenRunner>().Advance();
        lifecycle.RunLateUpdates();
        var isSettled = AutoLayout.RebuildChanged();

        // Layouts are looked at again when they had not settled, or something has run since.
        var hasRun = waits.Poll(FramePhase.EndOfFrame);
        hasRun |= lifecycle.RunDestructions();
        hasRun |= Canvas.FitAll();
        if (hasRun || !isSettled)
            AutoLayout.RebuildChanged();
        State<KeyValueStore>().ReportFailure();
        State<FailedTasks>().LogUnobserved();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Lifecycle.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
        if (!focused)
            InputQueue.CancelAll();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }

    /// <summary>Ends the game in good order: pause, quit, then every node is destroyed.</summary>
    public void Quit()
    {
        SetPaused(true);
        Lifecycle.Broadcast(Callback.Quit);
        State<WaitQueue>().Abandon();
        State<SceneStack>().UnloadAll();
        State<KeyValueStore>().Save();
        State<KeyValueStore>().WaitForWrites();
        State<FailedTasks>().LogUnobserved();
    }

    /// <summary>Frees the thread and the engine's resources. No game code runs, so without <see cref="Quit"/> it is a sudden death.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        foreach (var state in _states)
            (state as IDisposable)?.Dispose();
        _current = null;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
