/*
 * Drives StarterBonusService by reporting finished quests to it directly, then checks what the
 * player sees: the pending gift, the icon and the number on the teaser. A gift moves from unlocked
 * to pending, is opened and collected, and only then does the teaser for the next one appear. The
 * last test feeds the service a damaged save instead, to see that it falls back to a fresh series.
 */
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.StarterBonus;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Progression.StarterBonus;

public sealed class StarterBonusServiceTests
{
    // The shipped gifts take 2, 3 and 4 quests that give experience. The first gift is unlocked by name by a quest that gives
    // none, so only the other quests count.
    [Theory]
    [InlineData(1, "4", "1")]
    [InlineData(10, "0", "0")]
    public void The_teaser_counts_down_to_the_next_gift_and_a_reset_keeps_the_quests_done(
        int xpQuests, string afterFirstGift, string afterReset)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var bonus = User.Require<StarterBonusService>();
        bonus.OnQuestCompleted(Quest.CreateRuntimeQuest("yard_brambles"));
        for (var done = 0; done < xpQuests; done++)
            bonus.OnQuestCompleted(new Quest { Name = "yard_brambles", XpMode = Quest.XPMode.Default });
        Assert.True(bonus.HasPendingBonus);
        Assert.False(bonus.IsIconVisible);

        bonus.ShowPendingBonus();
        game.OpenStarterGift();
        game.CollectRewards();
        var teaser = game.WaitForWindow<StarterBonusTeaserWindow>();
        // Quests are counted over the whole series, not per gift: the second gift needs 2 + 3 = 5,
        // so one quest done leaves 4. Ten quests pass that sum, and the count stops at 0.
        Assert.Contains(afterFirstGift, teaser.ConditionText.PlainText);
        Assert.Equal(afterFirstGift, game.CloseTeaser());
        Assert.True(bonus.IsIconVisible);

        bonus.ResetProgress();
        Assert.False(bonus.IsIconVisible || bonus.HasPendingBonus);
        bonus.ShowTeaser(WindowQueueMode.Overlay);
        // The reset takes back the gifts but not the quests, so the teaser is for the first gift
        // again: 2 - 1 = 1.
        Assert.Equal(afterReset, game.CloseTeaser());
    }

    [Fact]
    public void The_open_teaser_follows_the_language_and_keeps_its_count()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        User.Require<StarterBonusService>().ShowTeaser(WindowQueueMode.Overlay);
        var teaser = game.WaitForWindow<StarterBonusTeaserWindow>();
        var english = teaser.ConditionText.PlainText;

        User.Require<LocalizationService>().SetLanguage("uk");
        game.Step();

        Assert.NotEqual(english, teaser.ConditionText.PlainText);
        Assert.Contains("2", teaser.ConditionText.PlainText);
        Assert.Equal("2", teaser.LockCountText.PlainText);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(-3, -2)]
    public void A_stored_count_below_zero_starts_the_series_again(int unlocked, int claimed)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.Quit();
        // Written while the game is stopped, so that the service meets these values when it loads.
        game.EditSave(save => save[StarterBonusService.SAVE_KEY] =
            new JObject { ["Unlocked"] = unlocked, ["Claimed"] = claimed, ["CompletedXpQuests"] = -4 });
        game.Restart();
        var bonus = User.Require<StarterBonusService>();

        bonus.OnQuestCompleted(Quest.CreateRuntimeQuest("yard_brambles"));
        Assert.True(bonus.HasPendingBonus);
        Assert.False(bonus.IsIconVisible);
        bonus.ShowTeaser(WindowQueueMode.Overlay);
        // The stored -4 counts as 0 quests; taken as it is, it would make the teaser ask for 6.
        Assert.Equal("2", game.CloseTeaser());
    }
}
