using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalMilestone
{
    /// <summary>The quest that pays it.</summary>
    public required QuestRef Quest { get; init; }

    /// <summary>Where it is drawn along the section's bar, in quests.</summary>
    public int AfterQuests { get; init; }

    public RewardsModel Rewards { get; init; } = new();
}
