/*
 * Holds one chapter's state as JournalProgress.Build found it, and sums its counts from the
 * sections at each read.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed class JournalChapterProgress
{
    public required JournalChapterConfig Config { get; init; }

    public int Index { get; init; }

    public JournalEntryState State { get; init; }

    public bool GiftClaimed { get; init; }

    public required IReadOnlyList<JournalSectionProgress> Sections { get; init; }

    public int Completed => Sections.Sum(section => section.Completed);

    public int Total => Sections.Sum(section => section.Total);

    /// <summary>
    /// A chapter without quests counts as full, which also avoids dividing by zero; 3 of 12 quests
    /// give 0.25.
    /// </summary>
    public float Fraction => Total > 0 ? (float)Completed / Total : 1;

    public bool CanClaimGift => State == JournalEntryState.Completed && !GiftClaimed && Config.Gift.Count > 0;
}
