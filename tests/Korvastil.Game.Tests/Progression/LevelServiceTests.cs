/*
 * Checks how LevelService turns experience into levels, progress and rewards. Most tests start a
 * game with the short table from LevelTables, so the expected numbers follow from its thresholds
 * of 50 and 150 and the endless step of 300. The last one needs no game and works on a config
 * alone.
 */
using Korvastil.Game.Progression.Levels;

namespace Korvastil.Game.Tests.Progression;

public sealed class LevelServiceTests
{
    private static LevelService Levels => User.Require<LevelService>();

    [Fact]
    public void The_level_follows_the_table_and_then_the_endless_step()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithShortLevels());

        // Each threshold is tried with the value just below it. Past the table a level costs 300:
        // 150 + 300 = 450 gives level 4 and 750 gives level 5.
        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 5], new[] { 0, 49, 50, 149, 150, 449, 450, 750 }.Select(Levels.GetLevel));
        User.Require<UserSave>().Xp = 300;
        // Level 3 runs from 150 to 450, so 300 is 150 of 300, or half.
        Assert.Equal((0.5f, 150, 300), (Levels.CurrentLevelProgress, Levels.CurrentLevelXp, Levels.XpForNextLevel));
        Assert.True(new PlayerLevelCondition { RequiredLevel = 3 }.Evaluate());
        Assert.False(new PlayerLevelCondition { RequiredLevel = 4 }.Evaluate());
    }

    [Fact]
    public void Without_endless_levels_it_stops_at_the_last()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithShortLevels(endlessXp: 0));

        // An endless step of 0 means no further levels: the level stays 3 and progress reads 0,
        // with no division by the step.
        Assert.Equal((3, 0f), (Levels.GetLevel(9000), Levels.GetProgress(9000)));
    }

    [Fact]
    public void One_quest_pays_every_level_it_passes_at_once_and_tells_of_it_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithShortLevels(questXp: 750));
        var rubies = User.Resources.Get(CurrencyType.Ruby);
        var told = new List<int>();
        new Subscriptions().Listen<ExperienceChangedMessage>(CustomEventType.ExperienceChanged, gain => told.Add(gain.Level));

        Levels.OnQuestCompleted();

        // 750 points reach level 5 in one go and pay for levels 2, 3, 4 (even, 10) and 5 (odd,
        // 100). The single message carries only the final level.
        Assert.Equal(rubies + 2 + 3 + 10 + 100, User.Resources.Get(CurrencyType.Ruby));
        Assert.Equal([5], told);
        game.WaitUntil(() => !Levels.IsProgressFeedbackPlaying);
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
    }

    [Fact]
    public void The_total_stops_at_the_largest_number_and_keeps_its_level()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithShortLevels());
        // The quest's 15 points would overflow from here, so the sum has to stop at int.MaxValue
        // instead of turning negative.
        User.Require<UserSave>().Xp = int.MaxValue - 5;
        var level = Levels.CurrentLevel;

        Levels.OnQuestCompleted();

        Assert.Equal((int.MaxValue, level), (Levels.CurrentXp, Levels.CurrentLevel));
    }

    [Fact]
    public void Recalculating_sorts_the_table_and_sums_it()
    {
        var config = new LevelsConfig
        {
            Levels = new Dictionary<int, LevelConfigEntry> { [3] = new() { XpForLevel = 7 }, [2] = new() { XpForLevel = 5 } },
        };

        config.RecalculateTotals();

        // Totals run in level order although 3 was entered first: 5, then 5 + 7 = 12.
        Assert.Equal([(2, 5), (3, 12)], config.Levels.Select(row => (row.Key, row.Value.TotalXp)));
    }
}
