/*
 * Checks the journal in two passes: the journal config for empty chapters and shared chapter ids,
 * and every loaded chapter for missing terms, unknown quests and misplaced milestones. The chapter
 * pass reads the chapters from the content itself, so it also covers one that no journal lists.
 * Each pass yields plain messages, and Check ties them to the place of the config they came from.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Progression.Journal;

namespace Korvastil.Tools.Checks.Progression;

/// <summary>Every page has its texts and real quests, and every milestone is drawn where it is paid.</summary>
public sealed class JournalCanBeFilled : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        content.All<JournalConfig>()
            .SelectMany(config => ProblemsOf(config.Value).Select(config.Place.Fault))
            .Concat(content.All<JournalChapterConfig>()
                .SelectMany(chapter => ProblemsOf(chapter.Value, content).Select(chapter.Place.Fault)));

    private static IEnumerable<string> ProblemsOf(JournalConfig config)
    {
        if (config.Chapters.Contains(null))
            yield return "A chapter is empty.";
        // OfType drops the empty chapters reported above, which would otherwise fail on reading
        // Id.
        var ids = config.Chapters.OfType<JournalChapterConfig>().CountBy(chapter => chapter.Id);
        foreach (var (id, _) in ids.Where(id => id.Value > 1))
            yield return $"More than one chapter has the id \"{id}\", so they would share one gift.";
    }

    private static IEnumerable<string> ProblemsOf(JournalChapterConfig chapter, LoadedContent content)
    {
        var terms = chapter.Sections
            .SelectMany(section => new[] { section.TitleTerm(chapter.Id), section.StoryTerm(chapter.Id) })
            .Prepend(chapter.TitleTerm);
        foreach (var term in terms.Where(term => !content.HasTerm(term)))
            yield return $"No language has the term \"{term}\".";

        foreach (var section in chapter.Sections)
        {
            foreach (var quest in section.Quests)
            {
                if (!content.QuestsOf(quest.Location).Any(known => known.Name == quest.Quest))
                    yield return $"There is no quest {quest}.";
            }
            foreach (var milestone in section.Milestones)
            {
                // AfterQuests counts from one: a milestone with 3 must name the quest at index 2.
                // A number outside the list gives the default value instead of an exception.
                if (section.Quests.ElementAtOrDefault(milestone.AfterQuests - 1) != milestone.Quest)
                    yield return $"The milestone {milestone.Quest} is not number {milestone.AfterQuests} of {section.Id}.";
            }
        }
    }
}
