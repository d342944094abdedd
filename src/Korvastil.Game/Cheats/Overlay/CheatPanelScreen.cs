using Korvastil.Game.Analytics;

namespace Korvastil.Game.Cheats.Overlay;

/// <summary>The cheat panel's overlay, which lists the registry's entries above everything else.</summary>
public sealed class CheatPanelScreen : Component
{
    private const string DefaultCategory = "General";

    private readonly List<LiveTextRow> _liveRows = [];
    private bool _paused;
    private float _prevTimeScale = 1;

    /// <summary>What is shown and hidden.</summary>
    public required Node Root { get; init; }

    /// <summary>Holds the sections and rows.</summary>
    public required Node Content { get; init; }

    public required Button CloseButton { get; init; }

    public bool IsVisible => Root.Active;

    /// <summary>Builds it hidden.</summary>
    public static CheatPanelScreen Create(Node parent)
    {
        var screen = CheatPanelLayout.Create();
        parent.Add(screen.Node);
        return screen;
    }

    /// <summary>Runs a cheat. A failure is only logged, and either way the live rows are read again.</summary>
    public static void InvokeEntryCallback(Action? callback)
    {
        if (callback is null)
            return;

        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        CheatPanel.ActiveScreen?.RefreshLiveRows();
    }

    public void Toggle() => SetVisible(!IsVisible);

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            Rebuild();
            AnalyticsService.TrySend(new AnalyticsEventAdmin("cheat_panel_open"));
        }

        Root.Active = visible;
        SetPaused(visible && CheatPanel.Settings.PauseGameWhileOpen);
    }

    /// <summary>Makes every row anew, which drops an open list, an armed delete or a rename in progress.</summary>
    public void Rebuild()
    {
        foreach (var old in Content.Children.Reverse())
            old.Inactive().Destroy();
        _liveRows.Clear();

        foreach (var section in CheatPanel.Entries.GroupBy(CategoryOf))
        {
            Content.Add(CheatPanelLayout.Section(section.Key));
            foreach (var row in section.Select(CheatRowLayouts.Create))
            {
                Content.Add(row);
                if (row.Get<LiveTextRow>() is { } live)
                    _liveRows.Add(live);
            }
        }

        RefreshLiveRows();
    }

    public void RefreshLiveRows()
    {
        foreach (var row in _liveRows)
            row.Refresh();
    }

    /// <summary>Calls a cheat's getter. One that is missing or fails gives the type's default.</summary>
    internal static T? Read<T>(Func<T>? getter)
    {
        try
        {
            return getter is null ? default : getter();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return default;
        }
    }

    protected override void OnWake() => CloseButton.Clicked += () => SetVisible(false);

    private static string CategoryOf(Entry entry) => string.IsNullOrEmpty(entry.Category) ? DefaultCategory : entry.Category;

    private void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;

        _paused = paused;
        if (paused)
            _prevTimeScale = Time.Scale;
        Time.Scale = paused ? 0 : _prevTimeScale;
    }
}
