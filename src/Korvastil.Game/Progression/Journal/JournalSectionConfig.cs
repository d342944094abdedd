/*
 * Names the quests that fill a section and the milestones along its bar, and builds the keys of
 * its texts.
 */
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Progression.Journal;

/// <summary>One story card, which fills as its quests are completed.</summary>
public sealed class JournalSectionConfig
{
    public required string Id { get; init; }

    public required Sprite Preview { get; init; }

    public IReadOnlyList<QuestRef> Quests { get; init; } = [];

    public IReadOnlyList<JournalMilestone> Milestones { get; init; } = [];

    /// <summary>
    /// Chapter "a" and section "b" give "Journal/a/b/Title", so changing either id needs the text
    /// keys changed too.
    /// </summary>
    public string TitleTerm(string chapterId) => $"Journal/{chapterId}/{Id}/Title";

    public string StoryTerm(string chapterId) => $"Journal/{chapterId}/{Id}/Story";
}
