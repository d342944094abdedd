/*
 * Walks the configured chapters in order and works out which are completed, which is current and
 * which are locked. Build asks isCompleted about the quests, gets the sections from BuildSections,
 * and locks the chapters after the first unfinished one. The result is a snapshot, so Build must
 * run again after a quest is completed or a gift is claimed.
 */
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Progression.Journal;

/// <summary>How far the story has come at one moment. It is derived from the quests, and never stored.</summary>
public sealed record JournalProgress(IReadOnlyList<JournalChapterProgress> Chapters, int CurrentChapterIndex)
{
    public bool HasClaimableGift => Chapters.Any(chapter => chapter.CanClaimGift);

    public static JournalProgress Build(
        JournalConfig config, Func<QuestRef, bool> isCompleted, IReadOnlyList<string> claimedGifts)
    {
        var chapters = new List<JournalChapterProgress>();
        // Stays null until an unfinished chapter is found; from then on the chapters that follow
        // are locked.
        int? current = null;
        foreach (var (position, chapter) in config.Chapters.Index())
        {
            if (chapter is null)
            {
                Log.Error($"JournalProgress: chapter #{position} of the config is empty, skipped");
                continue;
            }

            var isLocked = current is not null;
            var sections = BuildSections(chapter, isLocked, isCompleted);
            // A chapter without sections counts as done, since TrueForAll holds for an empty list.
            var state = StateOf(isLocked, isDone: sections.TrueForAll(section => section.IsCompleted));
            if (state == JournalEntryState.Current)
                current = chapters.Count;
            // Index counts the chapters kept, not the config's entries: in A, null, B, chapter B
            // gets 1.
            chapters.Add(new JournalChapterProgress
            {
                Config = chapter,
                Index = chapters.Count,
                State = state,
                GiftClaimed = claimedGifts.Contains(chapter.Id),
                Sections = sections,
            });
        }
        // Once all chapters are completed the last one is given, and with no chapters the index is
        // -1.
        return new JournalProgress(chapters, current ?? chapters.Count - 1);
    }

    private static List<JournalSectionProgress> BuildSections(
        JournalChapterConfig chapter, bool isLocked, Func<QuestRef, bool> isCompleted)
    {
        var sections = new List<JournalSectionProgress>();
        foreach (var config in chapter.Sections)
        {
            var section = new JournalSectionProgress
            {
                Config = config,
                Completed = config.Quests.Count(isCompleted),
                MilestonesReached = [.. config.Milestones.Select(milestone => isCompleted(milestone.Quest))],
            };
            // The state depends on IsCompleted, which needs the counts, so it is added in a copy.
            sections.Add(section with { State = StateOf(isLocked, section.IsCompleted) });
            // One unfinished section locks those after it: done, unfinished, done become
            // Completed, Current, Locked.
            isLocked |= !section.IsCompleted;
        }
        return sections;
    }

    /// <summary>
    /// Locked wins over done, so quests completed ahead of the story don't open their section.
    /// </summary>
    private static JournalEntryState StateOf(bool isLocked, bool isDone) =>
        isLocked ? JournalEntryState.Locked : isDone ? JournalEntryState.Completed : JournalEntryState.Current;
}
