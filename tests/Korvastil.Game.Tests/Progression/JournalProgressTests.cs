/*
 * Checks how JournalProgress derives chapter and section states from completed quests. Chapter
 * turns a short string into a config and Build feeds it in with a rule that counts a quest as
 * completed when its name is "x". The states are then joined into one string, so a whole journal
 * is compared at once.
 */
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Journal;

namespace Korvastil.Game.Tests.Progression;

public sealed class JournalProgressTests
{
    // Chapters are split by "|" and sections by ","; a quest is "x" when completed. Expected: each chapter's and section's state.
    [Theory]
    [InlineData("x,xo,x", 0, "Current(Completed Current Locked)")]
    [InlineData("x|o|x", 1, "Completed(Completed) Current(Current) Locked(Locked)")]
    [InlineData("x|,xx", 1, "Completed(Completed) Completed(Completed Completed)")]
    public void Only_the_first_unfinished_page_is_current(string journal, int current, string expected)
    {
        using var game = GameDriver.Start(Saves.FreePlay);

        var progress = Build([.. journal.Split('|').Select(Chapter)]);

        // When nothing is left to do, the last chapter stays the current one: "x|,xx" gives 1. Its
        // first section has no quests and counts as completed.
        Assert.Equal(current, progress.CurrentChapterIndex);
        Assert.Equal(expected, string.Join(" ", progress.Chapters.Select(chapter =>
            $"{chapter.State}({string.Join(" ", chapter.Sections.Select(section => section.State))})")));
        Assert.False(progress.HasClaimableGift);
    }

    [Fact]
    public void An_empty_entry_is_skipped_and_an_empty_journal_has_no_current_chapter()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // Announced before Build, which logs it.
        game.Log.Expect("JournalProgress: chapter #0 of the config is empty, skipped");

        // The null entry takes no number: the chapter after it gets index 0, while the message
        // counts by position in the config.
        Assert.Equal(0, Build([null, Chapter("o")]).Chapters.Single().Index);
        Assert.Equal(-1, Build([]).CurrentChapterIndex);
    }

    private static JournalProgress Build(JournalChapterConfig?[] chapters) =>
        JournalProgress.Build(new JournalConfig { Chapters = chapters }, quest => quest.Quest == "x", []);

    /// <summary>
    /// Each character becomes a quest. Splitting ",xx" gives an empty section and one with two
    /// quests, and an empty string would still give one section.
    /// </summary>
    private static JournalChapterConfig Chapter(string sections)
    {
        var picture = Sprite.Load("icons/journal");
        return new JournalChapterConfig
        {
            Id = sections,
            Portrait = picture,
            PortraitLocked = picture,
            Sections =
            [
                .. sections.Split(',').Select(quests => new JournalSectionConfig
                {
                    Id = quests,
                    Preview = picture,
                    Quests = [.. quests.Select(mark => new QuestRef { Quest = $"{mark}" })],
                }),
            ],
        };
    }
}
