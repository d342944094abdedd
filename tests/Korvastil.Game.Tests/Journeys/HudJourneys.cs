/*
 * Plays the running game through GameDriver and checks what the player sees of the HUD: currency
 * counters, profile badge, reward and level-up windows, scene buttons and fading. Each test builds
 * a save, starts a driver of its own, then acts by clicks or by direct calls to services found
 * through User. Two readings of the same currencies are kept apart: Balances asks the resource
 * store and Counters asks the HUD. Several tests are about the gap between them, which opens when
 * a reward is granted and must close when its icons land or the scene changes. Level-ups follow a
 * similar path: experience is credited, the badge catches up, a window opens, and the next quest
 * waits until it is collected.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Hud.Profile;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.Tests.Progression;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Tests.Journeys;

public sealed class HudJourneys
{
    /// <summary>
    /// Three currencies, so three icons are expected in flight. The coin amount is large enough for
    /// its counter to be caught between the old and the new value.
    /// </summary>
    private static readonly RewardsModel Prize = new(
    [
        RewardModel.OfCurrency(CurrencyType.Energy, 50),
        RewardModel.OfCurrency(CurrencyType.Ruby, 12),
        RewardModel.OfCurrency(CurrencyType.Coin, 1200),
    ]);

    /// <summary>
    /// Looked up on each read and not stored, because every test starts its own game and with it
    /// fills User anew.
    /// </summary>
    private static LevelService Levels => User.Require<LevelService>();

    /// <summary>
    /// Keeps the order of Counters, energy, ruby, coin, so that the two arrays can be compared
    /// whole and index 2 means coins in both.
    /// </summary>
    private static int[] Balances =>
        [.. new[] { CurrencyType.Energy, CurrencyType.Ruby, CurrencyType.Coin }.Select(User.Resources.Get)];

    /// <summary>
    /// Reads the numbers from the HUD items, so the result may trail Balances while a reward is
    /// held back or still flying.
    /// </summary>
    private static int[] Counters(GameDriver game) =>
    [
        game.Counter(HUDPanelItemType.CurrencyEnergy),
        game.Counter(HUDPanelItemType.CurrencyRuby),
        game.Counter(HUDPanelItemType.CurrencyCoin),
    ];

    /// <summary>
    /// Credits the reward before the window opens. From then on Balances is ahead of Counters,
    /// which is the state the flight tests start from.
    /// </summary>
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
        // The money is already in the balances here, yet the counters must not give it away before
        // the player collects.
        Assert.Equal(before, Counters(game));
        game.Click(window.ClaimButton);
        // A quarter of a second is long enough for the icons to be in the air and too short for
        // one to land, so the counters must still show the old numbers.
        game.RunFor(0.25);
        Assert.Equal(3, Scene.FindAll<FlightIcon>().Count);
        Assert.Equal(before, Counters(game));
        game.Screenshot("hud/rewards-flying");

        // Catches the coin counter on its way: above the old value but still below the balance. A
        // counter that jumped straight to its final number would fail the next line.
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
        // Requires an icon in the air before the scene is left; without it the change could come
        // too early or too late to interrupt a flight.
        game.Find<FlightIcon>();

        game.Await(User.Require<StateMachineScene>().ChangeState<LocationState>());
        game.WaitForState<LocationState>();

        // Compared without any wait: the counters must be right as soon as the new state is
        // reached, with no icon left to bring the rest.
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
        // Seeing the text differ from its first value proves that the timer runs, not merely that
        // it is displayed.
        game.WaitUntil(() => energy.TimerText.PlainText != first);

        game.Click(energy);
        game.WaitForWindow<EnergyBuyWindow>().CloseWindow();
        // The ruby counter is clicked only when the energy window is gone, so that the click
        // cannot meet a window that is still closing.
        game.WaitForNoWindow();
        game.Click(game.HudItem(HUDPanelItemType.CurrencyRuby));
        game.WaitForWindow<BankWindow>();
    }

    [Fact]
    public void A_quest_that_crosses_a_level_fills_the_badge_and_the_next_quest_waits_for_the_window()
    {
        // Experience is set to 15, which fills half of the first level's bar, so that level takes
        // 30. The quest adds another 15 and just completes it.
        var setup = Saves.FreePlay.AtQuest("yard_brambles_talk").Then(() => User.Require<UserSave>().Xp = 15);
        using var game = GameDriver.Start(setup);
        var (quests, badge) = (User.Require<Quests>(), game.Find<HUDUserProfileItem>());
        var bar = ((SlicedFillAnimationController)badge.XpFill).Image;

        game.PlayQuest();
        game.Find<FlightIcon>(icon => badge.XpIcon.Node.ScreenRect.Contains(icon.Node.ScreenPosition));
        game.Screenshot("hud/experience-flying");
        // While the icon is over the badge, the badge still shows the old state: level 1 and 15 of
        // 30, or 0.5.
        Assert.Equal(("1", 0.5f), (badge.LevelText.PlainText, bar.FillAmount));
        // The bar has to fill first and the window comes after it, so a nearly full bar with no
        // window open pins down that order.
        game.WaitUntil(() => bar.FillAmount > 0.9f);
        Assert.False(User.Require<WindowManager>().IsAnyOpen);

        var window = game.WaitForWindow<LevelUpWindow>();
        // Two seconds pass with the window open to show that the next quest is truly held back and
        // not just slow to start.
        game.RunFor(2);
        Assert.Equal(("2", ""), (badge.LevelText.PlainText, quests.GetActiveQuestId()));
        Assert.Equal(Balances, Counters(game));
        game.Click(window.CollectButton);
        game.WaitUntil(() => quests.GetActiveQuestId() == "yard_door");
    }

    [Fact]
    public void Only_the_merge_item_of_a_level_flies_and_it_lands_on_the_board_button()
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_sign"));
        var toBoard = game.HudItem(HUDPanelItemType.ChangeStateToMerge).Node;
        // Opens the window directly, without earning the level, so no experience icon can mix with
        // the reward icon counted below.
        User.Require<WindowManager>().Open(new LevelUpModel { Level = 4, Rewards = Levels.GetRewardsForLevel(4)! });

        game.Click(game.WaitForWindow<LevelUpWindow>().CollectButton);

        var icon = Assert.Single(Scene.FindAll<FlightIcon>());
        Assert.Equal("items/coins/coin_purse", icon.Image.Sprite?.Name);
        // The landing place is checked by position: the icon's centre must come inside the
        // rectangle of the board button.
        game.WaitUntil(() => toBoard.ScreenRect.Contains(icon.Node.ScreenPosition));
    }

    [Fact]
    public void Two_levels_at_once_open_two_windows_in_turn()
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_brambles_talk").WithShortLevels(questXp: 300));
        var (quests, badge) = (User.Require<Quests>(), game.Find<HUDUserProfileItem>());
        var rubies = User.Resources.Get(CurrencyType.Ruby);

        game.PlayQuest();
        // The rubies of both levels, 2 and 3, are credited as soon as the quest ends, before
        // either window has been opened.
        Assert.Equal(rubies + 2 + 3, User.Resources.Get(CurrencyType.Ruby));
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
        Levels.ShowPendingLevelUps();

        // The titles go through 2 and 3 in turn, while the badge already reads 3 during both
        // windows and no quest is active until the last one is collected.
        foreach (var level in new[] { "2", "3" })
        {
            var window = game.WaitForWindow<LevelUpWindow>();
            Assert.Equal((level, "3", ""), (window.TitleText.PlainText, badge.LevelText.PlainText, quests.GetActiveQuestId()));
            Assert.True(Levels.IsProgressFeedbackPlaying);
            game.Click(window.CollectButton);
            // Waits for this very window to go; otherwise the next pass could pick it up again in
            // place of the second one.
            game.WaitUntil(() => window.IsDestroyed);
        }
        game.WaitUntil(() => quests.GetActiveQuestId() == "yard_door");
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
        Assert.False(Levels.IsProgressFeedbackPlaying);
    }

    /// <summary>
    /// The two delays leave the scene at different moments of the feedback, 0.05 seconds after it
    /// starts and 1.2 seconds in. The outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(1.2)]
    public void Leaving_while_the_experience_flies_shows_the_level_in_the_next_scene(double seconds)
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_sign").WithShortLevels(questXp: 100));

        // Reports a completed quest straight to the level service, so the active quest stays where
        // it is and only the experience is earned.
        Levels.OnQuestCompleted();
        Levels.ShowPendingLevelUps();
        game.RunFor(seconds);
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToMerge));
        game.WaitForState<MergeState>();

        var window = game.WaitForWindow<LevelUpWindow>();
        // The window must bring its shadow along into the new scene, at its opacity of 0.8.
        Assert.Equal(0.8f, WindowsShadow.Get(window.Layer)!.CanvasGroup.Alpha, precision: 2);
        game.Click(window.CollectButton);
        game.WaitUntil(() => !Levels.IsProgressFeedbackPlaying);
        Assert.Equal("2", game.Find<HUDUserProfileItem>().LevelText.PlainText);
    }

    [Fact]
    public void The_rewards_of_every_level_have_pictures_and_fit_their_window()
    {
        using var game = GameDriver.Start(Saves.FreePlay);

        for (var level = 2; level <= 12; level++)
        {
            User.Require<WindowManager>().Open(new LevelUpModel { Level = level, Rewards = Levels.GetRewardsForLevel(level)! });
            var window = game.WaitForWindow<LevelUpWindow>();
            game.RunFor(2);

            // Measured after two seconds, when the items have had time to settle. Both opposite
            // corners of an item must lie in the container's parent, which means the whole item
            // does.
            var room = window.RewardsContainer.Parent!.ScreenRect;
            Assert.All(Scene.FindAll<LevelUpRewardItemView>(), item =>
            {
                Assert.NotNull(item.Icon.Sprite);
                Assert.True(room.Contains(item.Node.ScreenRect.Min) && room.Contains(item.Node.ScreenRect.Max));
            });
            game.Click(window.CollectButton);
            game.WaitForNoWindow();
        }
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void The_scene_buttons_go_between_location_board_and_room(string language, int width, int height)
    {
        var setup = Saves.FreePlay.AtQuest("yard_sign").InLanguage(language) with { ScreenSize = new(width, height) };
        using var game = GameDriver.Start(setup);
        game.OpenZone();
        game.Screenshot($"hud/location-{language}");

        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToMerge));
        game.WaitForState<MergeState>();
        var toTown = (ChangeStateButton)game.HudItem(HUDPanelItemType.ChangeStateToLocation);
        // With no coins added the town button carries no marker. The 1000 coins must switch it on
        // at once, since no frame is run between the two checks.
        Assert.False(toTown.QuestMarker!.Active);
        User.Resources.Add(CurrencyType.Coin, 1000, "test");
        Assert.True(toTown.QuestMarker.Active);

        game.Click(toTown);
        game.WaitForState<LocationState>();
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToRoom));
        game.WaitForState<RoomState>();
        game.Click(game.HudItem(HUDPanelItemType.RoomCloseButton));
        game.WaitForState<LocationState>();
    }

    [Fact]
    public void The_board_button_appears_with_its_quest_and_completes_it()
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_gate_talk"));
        Assert.False(game.ShowsHudItem(HUDPanelItemType.ChangeStateToMerge));

        game.PlayQuest();
        Assert.True(game.ShowsHudItem(HUDPanelItemType.ChangeStateToMerge));
        Assert.False(game.ShowsHudItem(HUDPanelItemType.ChangeStateToRoom));

        // Going to the board is itself the quest: nothing but the click and the change of state
        // completes yard_to_board.
        game.Click(game.HudItem(HUDPanelItemType.ChangeStateToMerge));
        game.WaitForState<MergeState>();
        Assert.True(User.Require<LocationProgressService>().IsQuestCompleted(1, "yard_to_board"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_guarded_item_waits_a_frame_and_stays_hidden_while_the_scene_is_left(bool leave, bool shows)
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_door_talk"));
        var quests = User.Require<Quests>();
        // Starts as null so that the handler records only the first completed quest; later
        // completions leave the value alone.
        bool? shownAtOnce = null;
        quests.OnQuestCompleted += _ =>
        {
            shownAtOnce ??= game.ShowsHudItem(HUDPanelItemType.ChangeStateToRoom);
            // The handler cannot await, so the change of state is started here and runs on while
            // the quest finishes.
            if (leave)
                User.Require<StateMachineScene>().ChangeState<MergeState>().Forget();
        };

        game.PlayQuest();
        game.Step();

        // In both cases the button is hidden inside the handler. One step after the quest it shows
        // if the player stays, giving (false, true), and stays hidden if the scene is being left,
        // giving (false, false).
        Assert.Equal((false, shows), (shownAtOnce, game.ShowsHudItem(HUDPanelItemType.ChangeStateToRoom)));
        Assert.True(game.Find<HUDController>().Node.Get<Overlay>() is not null);
    }

    [Fact]
    public void The_way_to_town_opens_once_the_first_order_has_been_served()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Then(() => User.Require<TutorialSave>().TutorialsEnabled = true));
        Assert.False(game.ShowsHudItem(HUDPanelItemType.ChangeStateToLocation));

        User.Require<TutorialManager>().CompleteImmediately(TutorialKey.Core, (int)CoreTutorialIds.FirstMergeServe);
        // The button is checked after a restart, so the completed tutorial step also has to
        // survive in the save.
        game.Restart();

        Assert.True(game.ShowsHudItem(HUDPanelItemType.ChangeStateToLocation));
    }

    [Fact]
    public void A_zoom_fades_the_hud_out_and_back()
    {
        using var game = GameDriver.Start(Saves.FreePlay.AtQuest("yard_page"));
        var hud = game.Find<HUDController>().Node.Require<OpacityGroup>();

        game.Click(game.OpenZone().ZoneIcon);
        // An alpha strictly between 0 and 1 proves a gradual fade; a HUD that was switched off in
        // one go would never meet this.
        game.WaitUntil(() => hud.Alpha is > 0 and < 1);
        // Invisible is not enough: the faded HUD must also let input through, or it would swallow
        // taps meant for the zoom.
        game.WaitUntil(() => hud is { Alpha: 0, CatchesInput: false });
        game.FinishZoom();
        game.ReadDialogue();

        game.WaitUntil(() => hud is { Alpha: 1, CatchesInput: true });
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_text_of_the_hud_and_its_windows_fits(string language, int width, int height)
    {
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage(language) with { ScreenSize = new(width, height) });
        // The experience is written into the save behind the badge's back, hence the explicit
        // UpdateView. At 205 a single completed quest is enough to reach the next level below.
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

        // The second case shows the three rewards twice plus the first once more, seven in all, to
        // fill the window with more than one of each kind.
        Win(language == "en" ? Prize : new RewardsModel([.. Prize.Rewards, .. Prize.Rewards, Prize[0]]));
        game.Reach(game.WaitForWindow<RewardsWindow>().ClaimButton);
        game.RunFor(0.3);
        game.Screenshot($"hud/rewards-{language}");
    }
}
