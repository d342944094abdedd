/*
 * Counts presses that land in the configured corner and toggles the panel once enough follow one
 * another closely. The screen is built on the first open or toggle and kept in
 * CheatPanel.ActiveScreen, so a close before that does nothing. EnsureExists puts the one
 * controller into app state, where CheatPanel finds it.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Cheats.Overlay;

namespace Korvastil.Game.Cheats;

/// <summary>Opens and closes the cheat panel on a run of quick taps in a corner, whatever lies under them.</summary>
public sealed class CheatPanelController : Component
{
    private int _tapCount;
    private double _lastTapTime;

    public static CheatPanelController? Instance => App.State<Statics>().Instance.OrNull();

    private static Vector2? Press =>
        Mouse.WasPressed ? Mouse.Position
        : Touchscreen.TouchCount > 0 && Touchscreen.GetTouch(0) is { Phase: TouchPhase.Began } touch ? touch.Position
        : null;

    public void Open() => EnsureScreen().SetVisible(true);

    public void Close() => CheatPanel.ActiveScreen?.SetVisible(false);

    public void Toggle() => EnsureScreen().Toggle();

    internal static void EnsureExists()
    {
        if (Instance is not null)
            return;

        var node = new Node("[CheatPanel]");
        App.State<Statics>().Instance = node.Attach(new CheatPanelController());
        node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        var settings = CheatPanel.Settings;
        // A press outside the zone is ignored: it neither counts nor resets the run.
        if (Press is not { } point || !IsInZone(point, settings))
            return;

        var pause = (float)(Time.RealElapsed - _lastTapTime);
        _lastTapTime = Time.RealElapsed;
        // The pause runs from the previous tap, not the first: with a window of 1.5 seconds, five
        // taps one second apart still count up to 5.
        _tapCount = pause > settings.TapWindowSeconds ? 1 : _tapCount + 1;
        if (_tapCount < settings.TapsToOpen)
            return;

        _tapCount = 0;
        Toggle();
    }

    private static bool IsInZone(Vector2 point, Config settings)
    {
        // Y grows upwards. On a 1000 by 2000 screen, a fraction of 0.15 makes the top left zone x
        // up to 150 and y from 1700.
        var zone = (Vector2)Screen.Size * settings.ZoneFraction;
        var isLeft = settings.Corner is ScreenCorner.TopLeft or ScreenCorner.BottomLeft;
        var isTop = settings.Corner is ScreenCorner.TopLeft or ScreenCorner.TopRight;
        return (isLeft ? point.X <= zone.X : point.X >= Screen.Width - zone.X)
            && (isTop ? point.Y >= Screen.Height - zone.Y : point.Y <= zone.Y);
    }

    private CheatPanelScreen EnsureScreen() => CheatPanel.ActiveScreen ??= CheatPanelScreen.Create(Node);

    private sealed class Statics
    {
        public CheatPanelController? Instance { get; set; }
    }
}
