/*
 * Plays the calendar events from the player's side: the daily bonus, the two snack events, the
 * retention lines and their announcements. On fixes the UTC start time and the device's zone, and
 * Restart or ShiftClock then moves time over a day or an event border. Most checks compare
 * progress, claimed stages and balances before and after that move. Announcements open as windows,
 * so a test has to read or close them before it can use the HUD.
 */
using System.Globalization;
using Korvastil.Game.Core.States;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Announcements;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Events.DailyBonus;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Events.Snacks;
using Korvastil.Game.Hud;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Tests.Journeys;

public sealed class EventJourneys
{
    private const string Daily = "DailyBonus";
    private const string Sweet = "SweetSnacks";
    private const string Spicy = "SpicySnacks";
    private const string Retention = "RetentionEvent";

    /// <summary>A UTC time and the device's offset in hours.</summary>
    public static TheoryData<string, int> Calendars => new()
    {
        { "2026-03-04 10:00", 0 },
        { "2026-12-31 10:00", 0 },
        { "2028-02-29 10:00", 0 },
        { "2026-12-31 11:00", 14 },
        { "2028-02-29 09:00", -12 },
    };

    /// <summary>
    /// Track 0 of the daily bonus counts the month and track 1 the week; both count from 1.
    /// </summary>
    private static (int Month, int Week) DailySteps => (Progress(Daily, 0), Progress(Daily, 1));

    /// <summary>
    /// Each opened day moves both tracks on. Coming back after two days skips one, so the month
    /// goes on to 3 while the week falls back to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Calendars))]
    public void The_daily_bonus_pays_each_day_once_and_a_gap_restarts_only_the_week(string time, int offset)
    {
        using var game = GameDriver.Start(On(time, offset).Holding(CurrencyType.Energy, 100));
        var marker = game.Find<HUDPanelItemEventCenter>().NewMarker;
        Assert.True(marker.Active);
        CollectDailyBonus(game);
        Assert.Equal(120, game.Balance(CurrencyType.Energy));
        Assert.False(marker.Active);

        game.Restart();
        game.OpenEventCenter();
        // Leaves time for a second payment to show up, which the unchanged 120 rules out.
        game.RunFor(1.2);
        Assert.Equal(120, game.Balance(CurrencyType.Energy));

        ComeBack(game, days: 1);
        CollectDailyBonus(game);
        Assert.Equal((2, 2), DailySteps);
        Assert.True(game.EventCenter.IsRewardClaimed(Daily, 1, 2));

        ComeBack(game, days: 2);
        CollectDailyBonus(game);
        Assert.Equal((3, 1), DailySteps);
        // Both later collections together bring 20 energy, from 120 to 140.
        Assert.Equal(140, game.Balance(CurrencyType.Energy));
    }

    /// <summary>
    /// 09:59 UTC at +14 is 23:59 on the device. Two minutes later the local day has turned but the
    /// UTC day has not; 14 hours after that UTC passes midnight, while the device is at 14:01 of
    /// the same local day.
    /// </summary>
    [Fact]
    public void The_daily_bonus_turns_at_local_midnight_and_the_events_at_utc_midnight()
    {
        using var game = GameDriver.Start(On("2026-03-15 09:59", offset: 14));

        game.Restart(TimeSpan.FromMinutes(2));

        Assert.Equal((2, 2), DailySteps);
        Assert.Empty(game.ReadAnnouncements());
        game.Restart(TimeSpan.FromHours(14));
        Assert.Equal((2, 2), DailySteps);
        Assert.NotEmpty(game.ReadAnnouncements());
    }

    /// <summary>
    /// The boot counts as day 1, so 27 shifts reach the month's step 28 and the last one restarts
    /// both tracks at 1. Nothing is claimed by hand, so the rubies can only come from the automatic
    /// payout.
    /// </summary>
    [Fact]
    public void A_month_of_parcels_that_were_never_looked_at_is_paid_when_the_tracks_restart()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Ruby, 0));

        for (var day = 0; day < 28; day++)
        {
            game.ShiftClock(TimeSpan.FromDays(1));
            game.EventCenter.Check();
        }

        Assert.Equal((1, 1), DailySteps);
        // The month's parcels hold 10, 20, 30 and 60 rubies and each of the four weeks adds 5: 140
        // in all.
        Assert.Equal(10 + 20 + 30 + 60 + 4 * 5, game.Balance(CurrencyType.Ruby));
    }

    [Theory]
    [MemberData(nameof(Calendars))]
    public void A_generated_order_carries_a_snack_that_feeds_the_running_event_up_to_a_stage(string time, int offset)
    {
        using var game = GameDriver.Start(On(time, offset).WithBoard((0, 0, "pantry_cart")).WithGeneratedOrders());
        // The intro window that comes with generated orders would cover the board.
        game.WaitForWindow<RaveReviewIntroWindow>().CloseWindow();
        game.WaitForNoWindow();
        // Events with exchange pairs are the snack ones; Single also checks that exactly one of
        // them runs on each calendar date.
        var running = game.EventCenter.GetActiveEvents().Single(config => config.ExchangePairs.Count > 0);
        var order = game.Orders.First(each => each.ExtraDropRewards.Exists(drop => drop.EventName == running.Name));
        var snack = order.ExtraDropRewards.FindLast(drop => drop.EventName == running.Name)!.Reward.ID;
        var firstStage = running.GetRewards(0, EventConfig.AllStages).First().Progress;
        // One point short of the first stage, so whatever a single snack is worth, it reaches the
        // stage; hence the >= below.
        game.EventCenter.SetProgress(running.Name, 0, firstStage - 1);

        // Serving sends the snack to the items pool; the pool button then puts it on the board,
        // where using it feeds the event.
        game.Supply(order);
        game.Serve(order);
        game.Click(game.HudItem(HUDPanelItemType.ItemsPoolButton));
        game.WaitUntil(() => game.CellsOf(snack).Count > 0);
        game.UseCell(game.CellsOf(snack)[0]);
        game.WaitUntil(() => game.Shows("Rewards\nReady!"));
        var page = game.OpenEvent<EventCenterSnacksForPellin>(running.Name);
        game.CollectRewards();

        Assert.True(Progress(running.Name, 0) >= firstStage);
        Assert.True(game.EventCenter.IsRewardClaimed(running.Name, 0, firstStage));
        Assert.True(page.RewardSlots[0].ClaimMark.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leftover_snacks_become_ordinary_items_when_their_event_ends(bool startsInLocation)
    {
        using var game = GameDriver.Start(
            On("2026-03-15 10:00").WithBoard((0, 0, "pantry_cart"), (3, 3, "cookie")).WithGeneratedOrders());
        game.WaitForWindow<RaveReviewIntroWindow>();
        // Stored before the restart, this flag decides whether the next boot opens in the location
        // or straight on the board.
        User.Require<StateMachineScene>().ScenarioSaveData.FirstPlay = startsInLocation;

        game.Restart(TimeSpan.FromDays(1));

        Assert.Equal(["SpicySnacks Active", "SweetSnacks Inactive"], game.ReadAnnouncements());
        if (startsInLocation)
        {
            game.Screenshot("events/hud-in-location");
            // From the location, the event's play button has to lead to the board before its cells
            // can be checked.
            game.Click(game.OpenEvent<EventCenterSnacksForPellin>(Spicy).PlayButton);
            game.WaitForState<MergeState>();
        }
        // The leftover cookie has been exchanged for an ordinary item, and orders no longer
        // promise snacks of the ended event.
        Assert.Equal("coin_stack", game.ItemAt(3, 3));
        Assert.DoesNotContain(game.Orders.SelectMany(order => order.ExtraDropRewards), drop => drop.EventName == Sweet);
    }

    [Fact]
    public void Snacks_reach_stages_and_the_last_stage_opens_the_super_track()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Energy, 100)
            .WithBoard((3, 3, "honey_pot"), (3, 4, "toffee"), (3, 5, "toffee"), (3, 6, "chilli")));
        game.UseCell(3, 6);
        game.UseCell(3, 3);
        game.WaitUntil(() => game.Shows("Rewards\nReady!"));
        var page = game.OpenEvent<EventCenterSnacksForPellin>(Sweet);
        game.CollectRewards();
        // The snacks used so far give 7 points; the first stage is behind them and paid 25 energy,
        // and the next lies at 15.
        Assert.Equal((125, "7/15"), (game.Balance(CurrencyType.Energy), page.ProgressText.Text));
        Assert.Equal([true, false], page.RewardSlots.Take(2).Select(slot => slot.ClaimMark.Active));
        game.Click(page.PlayButton);
        game.WaitForNoWindow();

        // A toffee is worth one point, so 119 + 1 reaches the last stage at 120. The second toffee
        // is the first point of the super track, shown as 1/50.
        game.EventCenter.SetProgress(Sweet, 0, 119);
        game.UseCell(3, 4);
        game.CollectRewards();
        Assert.True(game.Find<EventCenterSnacksForPellin>().SuperStageRoot.Active);
        game.CloseEventCenter();

        game.UseCell(3, 5);
        Assert.Equal("1/50", game.OpenEvent<EventCenterSnacksForPellin>(Sweet).ProgressText.Text);
    }

    /// <summary>
    /// Rows with the same date and different offsets expect the same news, because events follow
    /// the UTC calendar. The 12-day absence crosses several changes at once and expects them in the
    /// order they happened.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 10:00", 0, 1, "SpicySnacks Teased")]
    [InlineData("2026-03-15 10:00", 0, 1, "SpicySnacks Active, SweetSnacks Inactive")]
    [InlineData("2026-03-04 10:00", 0, 12, "SpicySnacks Teased, SweetSnacks Inactive, SpicySnacks Active")]
    [InlineData("2026-12-31 10:00", 0, 1, "SweetSnacks Active, SpicySnacks Inactive")]
    [InlineData("2028-02-29 10:00", 0, 1, "SweetSnacks Active, SpicySnacks Inactive")]
    [InlineData("2026-12-31 10:00", 14, 1, "SweetSnacks Active, SpicySnacks Inactive")]
    [InlineData("2028-02-29 10:00", -12, 1, "SweetSnacks Active, SpicySnacks Inactive")]
    [InlineData("2026-03-15 10:00", 14, 1, "SpicySnacks Active, SweetSnacks Inactive")]
    public void Each_change_of_the_calendar_is_announced_once(string time, int offset, int daysAway, string expected)
    {
        using var game = GameDriver.Start(On(time, offset));

        game.Restart(TimeSpan.FromDays(daysAway));

        Assert.Equal(expected, string.Join(", ", game.ReadAnnouncements()));
        // A second boot on the same date must stay silent: what was read is remembered.
        game.Restart();
        Assert.Empty(game.ReadAnnouncements());
    }

    /// <summary>
    /// Moves the date while the bank is open, then closes the bank with the HUD blocked, as a
    /// lesson does, and drops the window queue. The news has to wait out both and still arrive
    /// whole.
    /// </summary>
    [Fact]
    public void An_announcement_waits_behind_an_open_window_and_a_lesson_and_outlasts_a_cleared_queue()
    {
        using var game = GameDriver.Start(On("2026-03-15 10:00"));
        var windows = User.Require<WindowManager>();
        var bank = game.OpenBank(default);

        game.ShiftClock(TimeSpan.FromDays(1));
        game.EventCenter.Check();
        game.RunFor(1.5);
        Assert.Same(bank, windows.Top);

        TutorialManager.Instance!.SetHudBlocked(true);
        game.Await(windows.Close(clearQueue: true));
        game.RunFor(1.5);
        Assert.False(windows.IsAnyOpen);
        // The status still reads Teased although the date has passed: it changes together with the
        // announcement, so clearing the queue loses nothing.
        Assert.Equal(EventStatus.Teased, game.EventCenter.GetStatus(Spicy));

        TutorialManager.Instance.SetHudBlocked(false);
        Assert.Equal(["SpicySnacks Active", "SweetSnacks Inactive"], game.ReadAnnouncements());
    }

    [Fact]
    public void A_new_player_meets_no_event_before_the_first_lessons_are_over()
    {
        // Services are reached through the static User, so the first game is disposed before the
        // second one starts.
        using (var booting = GameDriver.Start(Saves.None))
        {
            var consent = User.Require<WindowManager>().Top;
            booting.RunFor(1.5);
            // The daily bonus is already active here, yet no event window may cover the consent
            // window.
            Assert.Same(consent, User.Require<WindowManager>().Top);
            Assert.Equal(EventStatus.Active, booting.EventCenter.GetStatus(Daily));
        }

        // A later point of the first run: the first video is marked as seen but the lessons are
        // not over, so the event is inactive and its HUD button hidden.
        using var game = GameDriver.Start(
            Saves.NewPlayer.Then(() => User.Require<StateMachineScene>().ScenarioSaveData.FirstVideo = true));
        game.RunFor(1.5);
        Assert.Equal(EventStatus.Inactive, game.EventCenter.GetStatus(Sweet));
        Assert.False(game.ShowsHudItem(HUDPanelItemType.EventCenterButton));
    }

    /// <summary>
    /// The honey pot reaches a stage on the event's last day and nobody claims it. The page must
    /// still open a day later and pay the 25 energy; once claimed, the event disappears from the
    /// HUD and the list.
    /// </summary>
    [Fact]
    public void A_stage_reached_before_the_end_can_be_claimed_after_it()
    {
        using var game = GameDriver.Start(
            On("2026-03-15 10:00").Holding(CurrencyType.Energy, 100).WithBoard((3, 3, "honey_pot")));
        game.UseCell(3, 3);
        ComeBack(game, days: 1);

        game.OpenEvent<EventCenterSnacksForPellin>(Sweet);
        game.CollectRewards();

        Assert.Equal(125, game.Balance(CurrencyType.Energy));
        game.CloseEventCenter();
        Assert.Equal([Spicy], game.Find<HUDPanelItemEventContainer>().EventButtons.Select(button => button.Name));
        Assert.DoesNotContain(game.EventCenter.GetVisibleEvents(), config => config.Name == Sweet);
    }

    /// <summary>
    /// The herb line is won for 25 rubies. The fish line, opened by the crayfish merge, runs out
    /// during the day away, and a later golden carp merge must neither pay nor bring it back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Calendars))]
    public void One_retention_line_is_won_and_another_runs_out_unpaid(string time, int offset)
    {
        using var game = GameDriver.Start(On(time, offset).Holding(CurrencyType.Ruby, 0)
            .WithBoard((0, 0, "herb_planter"), (0, 1, "fishing_rod"), (3, 3, "chamomile"), (3, 4, "chamomile")));
        Assert.Equal(EventStatus.Inactive, game.EventCenter.GetStatus(Retention));

        // Merging the first herbs starts the event and its first line; the timer shows that this
        // line lasts 48 hours.
        game.DragCell(3, 3, 3, 4);
        game.Click(game.WaitForWindow<RetentionIntroWindow>().PlayButton);
        var page = game.Find<EventCenterRetention>();
        Assert.Equal("Herbs", page.Title.Text);
        Assert.StartsWith("47:59:", page.Timer.Text);
        game.Click(page.PlayButton);
        game.WaitForNoWindow();

        MergeUp(game, "crayfish");
        game.Click(game.WaitForWindow<RetentionIntroWindow>().CloseButton);
        game.WaitForNoWindow();
        MergeUp(game, "herbal_book");
        game.WaitUntil(() => game.Find<EventCoreButton>(button => button.Name == Retention).NewMarker.Active);
        page = game.OpenEvent<EventCenterRetention>(Retention);
        game.CollectRewards();
        // With the herb line won and collected, the page moves on to the line that is left.
        Assert.Equal(("Fish", 25), (page.Title.Text, game.Balance(CurrencyType.Ruby)));

        ComeBack(game, days: 1);
        game.WaitUntil(() => game.EventCenter.GetStatus(Retention) == EventStatus.Inactive);
        MergeUp(game, "golden_carp");
        game.RunFor(1);
        Assert.Equal((EventStatus.Inactive, 25), (game.EventCenter.GetStatus(Retention), game.Balance(CurrencyType.Ruby)));
    }

    [Fact]
    public void Switching_tabs_drops_the_old_lines_animation_and_a_line_that_runs_out_gives_way()
    {
        using var game = GameDriver.Start(WithTwoLines(Saves.FreePlay));
        var logic = User.Require<EventRetentionLogic>();
        logic.SetShownProgress(2, 4);
        var page = game.OpenEvent<EventCenterRetention>(Retention);

        // Clicked at once, while that animation is still running.
        game.Click(page.Tabs[1]);
        game.RunFor(1);

        var markers = page.ProgressBar.Node.GetAllInChildren<RetentionThresholdView>();
        Assert.Equal(4, markers.Count(marker => marker.ItemIcon.Color == marker.UnlockedColor));
        // The bar has to end exactly at the fourth marker; a leftover animation of the other line
        // would have moved it.
        Assert.Equal(markers[3].Node.AnchoredPosition.X, page.ProgressBar.Animator.BarRect.Size.X);
        Assert.Equal(0, logic.GetShownProgress(0));

        // The second line ends after 24 hours; the page returns to the herbs, and with one line
        // left no tab is shown.
        game.ShiftClock(TimeSpan.FromHours(24));
        game.Step(2);
        Assert.Equal("Herbs", page.Title.Text);
        Assert.DoesNotContain(page.Tabs, tab => tab.Node.Active);
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void Every_event_screen_fits(string language, int width, int height)
    {
        var setup = On("2026-03-09 10:00") with { ScreenSize = new Vector2Int(width, height) };
        using var game = GameDriver.Start(WithTwoLines(setup.InLanguage(language)));
        game.WaitForWindow<RetentionIntroWindow>();
        Shoot("retention-intro");
        // Starts the HUD pictures without the intro window in the way.
        game.Restart();
        game.EventCenter.SetProgress(Daily, 0, 9);
        game.EventCenter.SetProgress(Daily, 1, 2);
        game.EventCenter.AddProgress(Sweet, 0, 20);
        Shoot("hud");
        // The popup must lie wholly to the left of the event button, level with its centre, and
        // cover no other active button.
        var news = game.Find<MessagePopup>().Node.WorldRect;
        var (button, centre) = (game.HudItem(HUDPanelItemType.EventCenterButton).Node, game.HudItem(HUDPanelItemType.EventCenterButton).Node.WorldRect);
        Assert.True(news.Right < centre.X && news.Y < centre.Center.Y && news.Top > centre.Center.Y, $"{news} beside {centre}");
        // The event button itself is left out, since its place was checked just above.
        var others = Scene.FindAll<Button>().Where(other => other.Node.IsActive && other.Node != button).ToArray();
        Assert.DoesNotContain(others, button => button.Node.WorldRect.Overlaps(news));
        game.OpenEventCenter();
        game.CollectRewards();
        Shoot("daily-bonus");
        var lines = game.SelectEvent<EventCenterRetention>(Retention);
        game.Click(lines.Tabs[1]);
        Shoot("retention");
        game.SelectEvent<EventCenterSnacksForPellin>(Sweet);
        game.CollectRewards();
        Shoot("snacks");
        game.Click(game.Find<EventCenterSnacksForPellin>().HelpButton);
        Shoot("snacks-help");

        // Eight days from 9 March pass the 16th, when the spicy event replaces the sweet one, so
        // its intro window opens.
        game.Restart(TimeSpan.FromDays(8));
        game.WaitForWindow<EventWindow>();
        Shoot("intro");
        game.ReadAnnouncements();
        // 120 points complete the ordinary stages, which brings up the super track for the last
        // picture.
        game.EventCenter.AddProgress(Spicy, 0, 120);
        game.CollectRewards();
        Shoot("snacks-super");

        void Shoot(string name)
        {
            game.RunFor(1);
            game.Screenshot($"events/{name}-{language}");
        }
    }

    /// <summary>
    /// The added Z makes the text UTC whatever zone the test machine has. The device zone is a
    /// fixed offset without daylight saving; .NET accepts offsets from -14 to +14 hours.
    /// </summary>
    private static GameSetup On(string utcTime, int offset = 0) => Saves.FreePlay with
    {
        StartTime = DateTimeOffset.Parse(utcTime + "Z", CultureInfo.InvariantCulture),
        Zone = TimeZoneInfo.CreateCustomTimeZone("Device", TimeSpan.FromHours(offset), null, null),
    };

    /// <summary>
    /// Puts a generator and an advanced item of both the herb and the fish chain on the board, so
    /// two retention lines run from the first boot.
    /// </summary>
    private static GameSetup WithTwoLines(GameSetup setup) =>
        setup.WithBoard((0, 0, "herb_planter"), (0, 1, "fishing_rod"), (3, 3, "herbal_book"), (3, 4, "rainbow_trout"));

    private static int Progress(string eventName, int track) => User.Require<EventCenter>().GetProgress(eventName, track);

    /// <summary>
    /// Reads the announcements after the restart, so that their windows do not cover what the test
    /// does next.
    /// </summary>
    private static void ComeBack(GameDriver game, int days)
    {
        game.Restart(TimeSpan.FromDays(days));
        game.ReadAnnouncements();
    }

    private static void CollectDailyBonus(GameDriver game)
    {
        game.OpenEventCenter();
        game.CollectRewards();
        // Steps count from 1 and slots from 0, so week step 1 is slot 0.
        Assert.True(game.Find<EventCenterDailyBonus>().WeekTrack[DailySteps.Week - 1].ClaimMark.Active);
        game.CloseEventCenter();
    }

    /// <summary>
    /// The item named is the one merged, not the result: two copies are placed in neighbouring
    /// cells and dragged together, which yields the next item of the chain.
    /// </summary>
    private static void MergeUp(GameDriver game, string item)
    {
        game.Place(item, 5, 3);
        game.Place(item, 5, 4);
        game.DragCell(5, 3, 5, 4);
    }
}
