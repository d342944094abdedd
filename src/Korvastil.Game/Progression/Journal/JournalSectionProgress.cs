/*
 * Holds a section's completed quests and milestones, and derives the rest from its config.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed record JournalSectionProgress
{
    public required JournalSectionConfig Config { get; init; }

    /// <summary>
    /// BuildSections sets it in a second step, once the counts are known.
    /// </summary>
    public JournalEntryState State { get; init; }

    public int Completed { get; init; }

    public int Total => Config.Quests.Count;

    /// <summary>One for each of the section's milestones.</summary>
    public required IReadOnlyList<bool> MilestonesReached { get; init; }

    /// <summary>
    /// A section without quests is completed from the start, as 0 &gt;= 0.
    /// </summary>
    public bool IsCompleted => Completed >= Total;

    public float Fraction => Total > 0 ? (float)Completed / Total : 1;
}
