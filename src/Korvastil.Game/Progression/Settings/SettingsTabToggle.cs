/*
 * Ties a tab to its page, so that SetActiveState switches both together and brings the active tab
 * in front of its neighbours.
 */
namespace Korvastil.Game.Progression.Settings;

public enum SettingsTab
{
    Settings = 0,
    Social = 1,
    Credits = 2,
}

public sealed class SettingsTabToggle : Component
{
    public required Toggle Toggle { get; init; }

    /// <summary>The tab's page.</summary>
    public required Node Panel { get; init; }

    public void SetActiveState(bool active)
    {
        // Set without notifying, or showing a tab would lead back into OpenTab through
        // ValueChanged.
        Toggle.SetIsOnWithoutNotify(active);
        Panel.Active = active;
        if (active)
            Node.MoveToFront();
    }
}
