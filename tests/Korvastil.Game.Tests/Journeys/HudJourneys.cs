using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Hud.Profile;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.Tests.Progression;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.Journeys;

public sealed class HudJourneys
{
    private static readonly RewardsModel Prize = new(
    [
        RewardModel.OfCurrency(CurrencyType.Energy, 50),
        RewardModel.OfCurrency(CurrencyType.Ruby, 12),
        RewardModel.OfCurrency(CurrencyType.Coin, 1200),
    ]);

    private static LevelService Levels => User.Require<LevelService>();

    private static int[] Balances =>
        [.. new[] { CurrencyType.Energy, CurrencyType.Ruby, CurrencyType.Coin }.Select(User.Resources.Get)];

    private static int[] Counters(GameDriver game) =>
    [
        game.Counter(HUDPanelItemType.CurrencyEnergy),
        game.Counter(HUDPanelItemType.CurrencyRuby),
        game.Counter(HUDPanelItemType.CurrencyCoin),
    ];

    private static void Win(RewardsModel rewards)
    {
        rewards.ApplyReward("test");
        User.Require<WindowManager>().Open(new RewardsWindowModel { Rewards = rewards });
    }

    [Fact]
    public void A_reward_is_held_back_flies_on_collect_and_counts_up_as_it_lands()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var before = Counters(game);

        Win(Prize);
        var window = game.WaitForWindow<RewardsWindow>();
        Assert.Equal(before, Counters(game));
        game.Click(window.ClaimButton);
        game.RunFor(0.25);
        Assert.Equal(3, Scene.FindAll<FlightIcon>().Count);
        Assert.Equal(before, Counters(game));
        game.Screenshot("hud/rewards-flying");

        game.WaitUntil(() => Counters(game)[2] > before[2]);
        Assert.True(Counters(game)[2] < Balances[2]);
        game.WaitUntil(() => Counters(game).SequenceEqual(Balances));
    }

    [Fact]
    public void The_counters_equal_the_balances_after_a_scene_change_in_mid_flight()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        Win(Prize);
        game.Click(game.WaitForWindow<RewardsWindow>().ClaimButton);
        game.Find<FlightIcon>();

        game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());

        Assert.Equal(Balances, Counters(game));
        Assert.Empty(Scene.FindAll<FlightIcon>());
    }

    [Fact]
    public void The_energy_counter_counts_down_and_opens_its_window_and_the_ruby_counter_the_bank()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var energy = game.Find<HUDPanelItemEnergy>();
        Assert.False(energy.TimerObject.Active);

        User.Resources.Spent(CurrencyType.Energy, 26, "test");
        game.WaitUntil(() => energy.TimerObject.Active);
        var first = energy.TimerText.PlainText;
        game.WaitUntil(() => energy.TimerText.PlainText != first);

        game.Click(energy);
        game.WaitForWindow<EnergyBuyWindow>().CloseWindow();
        game.WaitForNoWindow();
        game.Click(game.HudItem(HUDPanelItemType.CurrencyRuby));
        game.WaitForWindow<BankWindow>();
    }

    [Fact]
    public void Two_levels_at_once_open_two_windows_in_turn()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithShortLevels(questXp: 300));
        var badge = game.Find<HUDUserProfileItem>();

        Levels.OnQuestCompleted();
        Levels.ShowPendingLevelUps();
        Levels.ShowPendingLevelUps();

        foreach (var level in new[] { "2", "3" })
        {
            var window = game.WaitForWindow<LevelUpWindow>();
            Assert.Equal((level, "3"), (window.TitleText.PlainText, badge.LevelText.PlainText));
            Assert.True(Levels.IsProgressFeedbackPlaying);
            game.Click(window.CollectButton);
            game.WaitUntil(() => window.IsDestroyed);
        }
        game.WaitForNoWindow();
        Assert.False(Levels.IsProgressFeedbackPlaying);
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_text_of_the_hud_and_its_windows_fits(string language, int width, int height)
    {
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage(language) with { ScreenSize = new(width, height) });
        User.Require<UserSave>().Xp = 205;
        game.Find<HUDUserProfileItem>().UpdateView();
        User.Resources.Set(CurrencyType.Energy, 74, "test");
        User.Resources.Set(CurrencyType.Coin, 128000, "test");
        game.RunFor(1.1);
        game.Screenshot($"hud/board-{language}");

        Levels.OnQuestCompleted();
        Levels.ShowPendingLevelUps();
        var levelUp = game.WaitForWindow<LevelUpWindow>();
        game.RunFor(2.8);
        game.Screenshot($"hud/level-up-{language}");
        game.Click(levelUp.CollectButton);
        game.WaitForNoWindow();

        Win(language == "en" ? Prize : new RewardsModel([.. Prize.Rewards, .. Prize.Rewards, Prize[0]]));
        game.Reach(game.WaitForWindow<RewardsWindow>().ClaimButton);
        game.RunFor(0.3);
        game.Screenshot($"hud/rewards-{language}");
    }
}
