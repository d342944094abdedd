using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Hud;

/// <summary>When a HUD item is shown. Rules are tested only as a HUD starts and as a quest is completed.</summary>
public sealed class HUDUnlockRule
{
    public HUDPanelItemType Item { get; init; }

    /// <summary>Empty for every state.</summary>
    public IReadOnlyList<HUDState> States { get; init; } = [];

    public int MinLocation { get; init; } = 1;

    /// <summary>A quest of <see cref="MinLocation"/>; empty for none.</summary>
    public string RequiredQuest { get; init; } = "";

    /// <summary>Keeps the item from showing up for a moment when its quest also ends the scene.</summary>
    public bool NotWhileLeavingScene { get; init; }

    public ConditionNode? Condition { get; init; }

    public bool AppliesTo(HUDState state) => States.Count == 0 || States.Contains(state);

    public bool IsUnlocked(LocationProgressService progress) =>
        RequiredQuest.Length > 0 ? progress.IsQuestCompleted(MinLocation, RequiredQuest) : progress.CurrentIndex >= MinLocation;
}
