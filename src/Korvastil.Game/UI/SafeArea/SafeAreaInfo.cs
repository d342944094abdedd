/*
 * Turns the platform's safe area, or a matching device override, into pixel insets and publishes
 * them with the orientation. Initialize must run first: it picks the override, fills the shared
 * state and adds a watcher node that outlives scene changes. The watcher notices a new size, a
 * turn or a return to the app, waits one frame and calls Refresh, which stores the new values and
 * raises an event for each that differs. Values and subscribers live in the Statics object that
 * App.State hands out.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.UI.SafeArea;

/// <summary>Knows the part of the screen that no notch, corner or system bar covers, and tells when it changes.</summary>
public static class SafeAreaInfo
{
    public static event Action<SafeAreaInsets, ScreenOrientation>? InsetsChanged
    {
        add => State.InsetsChanged += value;
        remove => State.InsetsChanged -= value;
    }

    /// <summary>Raised after <see cref="InsetsChanged"/> when a turn changes both.</summary>
    public static event Action<SafeAreaInsets, ScreenOrientation>? OrientationChanged
    {
        add => State.OrientationChanged += value;
        remove => State.OrientationChanged -= value;
    }

    public static SafeAreaInsets Insets => State.Insets;

    public static ScreenOrientation CurrentOrientation => State.Orientation;

    private static Statics State => App.State<Statics>();

    /// <summary>Runs once, before the first scene, and raises no event.</summary>
    internal static void Initialize()
    {
        State.MatchedOverride = NotchOverridesFile.FindMatchingOverride(DeviceInfo.Current.Model);
        State.Orientation = Screen.Orientation;
        State.Insets = ComputeInsets();
        new Node("SafeAreaInfoWatcher").With(new Watcher()).KeepAcrossScenes();
    }

    private static SafeAreaInsets ComputeInsets()
    {
        // An override holds fractions, so 0.05 at the top of a 2000-pixel-high screen gives 100.
        // With no override, or none for this orientation, the platform's rectangle is used. Its Y
        // runs upward, so on that screen an area from Y 50 to Top 1900 gives 50 at the bottom and
        // 100 at the top.
        var (width, height, area) = (Screen.Width, Screen.Height, Screen.SafeArea);
        return State.MatchedOverride?.FractionsFor(Screen.Orientation) is { } fractions
            ? new(fractions.Left * width, fractions.Top * height, fractions.Right * width, fractions.Bottom * height)
            : new(MathF.Max(0, area.X), MathF.Max(0, height - area.Top), MathF.Max(0, width - area.Right), MathF.Max(0, area.Y));
    }

    private static void Refresh()
    {
        var state = State;
        var (oldInsets, oldOrientation) = (state.Insets, state.Orientation);
        (state.Insets, state.Orientation) = (ComputeInsets(), Screen.Orientation);

        // Both values are stored before either event, so a handler that reads Insets or
        // CurrentOrientation sees the new pair.
        if (state.Insets != oldInsets)
            state.InsetsChanged?.Invoke(state.Insets, state.Orientation);
        if (state.Orientation != oldOrientation)
            state.OrientationChanged?.Invoke(state.Insets, state.Orientation);
    }

    private sealed class Watcher : Component
    {
        private bool _refreshScheduled;
        private Vector2Int _lastSize;

        protected override void OnStart() => ScheduleRefresh().Forget();

        protected override void OnUpdate()
        {
            // CurrentOrientation stays old until Refresh, so without the flag a turn would
            // schedule again during the wait.
            if (!_refreshScheduled && (Screen.Orientation != CurrentOrientation || Screen.Size != _lastSize))
                ScheduleRefresh().Forget();
        }

        protected override void OnAppPause(bool paused)
        {
            if (!paused)
                ScheduleRefresh().Forget();
        }

        protected override void OnAppFocus(bool focused)
        {
            if (focused)
                ScheduleRefresh().Forget();
        }

        // A device reports its new safe area a frame after its new size.
        private async FrameTask ScheduleRefresh()
        {
            // Taken before the wait, so a size that changes meanwhile still differs afterwards and
            // brings another refresh.
            _lastSize = Screen.Size;
            _refreshScheduled = true;
            await Wait.NextFrame(Lifetime);
            _refreshScheduled = false;
            Refresh();
        }
    }

    private sealed class Statics
    {
        public Action<SafeAreaInsets, ScreenOrientation>? InsetsChanged { get; set; }
        public Action<SafeAreaInsets, ScreenOrientation>? OrientationChanged { get; set; }
        public SafeAreaInsets Insets { get; set; }
        public ScreenOrientation Orientation { get; set; }
        public NotchOverrideEntry? MatchedOverride { get; set; }
    }
}
