/*
 * Checks event progress, claims, daily renewal, the retention line and the event list of the HUD
 * in a running game. Each test that needs a game starts its own, acts through the event center or
 * the board, and then steps, restarts or shifts the clock to see what the next pass makes of it.
 * Damaged records are planted between Quit and Restart, so that the next start has to read them.
 */
using Korvastil.Game.Events;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Merge;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Events;

public sealed class EventCenterTests
{
    private const string Sweet = "SweetSnacks";
    private const string Daily = "DailyBonus";

    [Fact]
    public void Progress_is_capped_and_tells_of_each_stage_it_passes()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        List<(int, bool)> told = [];
        game.EventCenter.Listen<EventRewardStageReachedMessage>(
            CustomEventType.EventRewardStageReached, stage => told.Add((stage.RewardProgress, stage.IsFinalStage)));

        // Setting progress to 50 tells of no stage, though one lies at 5. Adding 500 stops at 120
        // and tells of 80 and 120, and the further 1 tells of nothing.
        game.EventCenter.SetProgress(Sweet, 0, 50);
        game.EventCenter.AddProgress(Sweet, 0, 500);
        game.EventCenter.AddProgress(Sweet, 0, 1);
        // Neither SpicySnacks nor the track -1 may take any progress here.
        game.EventCenter.AddProgress("SpicySnacks", 0, 10);
        game.EventCenter.AddProgress(Sweet, -1, 10);

        Assert.Equal([(80, false), (120, true)], told);
        Assert.Equal((120, 0), (game.EventCenter.GetProgress(Sweet, 0), game.EventCenter.GetStoredProgress("SpicySnacks", 0)));
    }

    [Fact]
    public void A_claim_is_in_the_very_next_save()
    {
        using var game = GameDriver.Start(Saves.FreePlay.Holding(CurrencyType.Energy, 100));
        game.EventCenter.AddProgress(Sweet, 0, 5);

        // No frame runs between the claim and the restart, so the claim itself must see to it that
        // it is saved. The stage at 5 pays 25 Energy, 100 + 25 = 125.
        game.EventCenter.ClaimReward(Sweet, 0, 5);
        game.Restart();

        Assert.Equal(125, game.Balance(CurrencyType.Energy));
        Assert.Empty(game.EventCenter.GetRewards(Sweet, 0, 5, includeClaimed: false));
    }

    [Fact]
    public void An_ended_event_keeps_its_record_until_every_stage_is_claimed()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var center = game.EventCenter;
        center.AddProgress(Sweet, 0, 3);

        // Once the event is off, GetProgress answers 0 while the stored record still holds 3.
        center.SetStatus(Sweet, EventStatus.Inactive);
        Assert.Equal((0, 3), (center.GetProgress(Sweet, 0), center.GetStoredProgress(Sweet, 0)));

        // Claims by the progress value of each stage, including 80 and 120, which a progress of 3
        // has not reached.
        foreach (var track in center.EventsConfig!.Get(Sweet)!.Rewards)
            center.ClaimRewards(Sweet, track.Track, track.Rewards.Select(stage => stage.Progress));
        // By the end of this pass the fully claimed record has to be gone, and the stored progress
        // reads 0.
        center.Check();
        Assert.Equal(0, center.GetStoredProgress(Sweet, 0));
    }

    [Fact]
    public void A_daily_event_that_was_switched_off_returns_on_the_next_utc_date()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.EventCenter.SetStatus(Daily, EventStatus.Inactive);
        game.Step();

        // Thirteen hours lead to one hour before midnight UTC. The event returns with the date,
        // not 24 hours after it was switched off.
        game.Restart(TimeSpan.FromHours(13));
        Assert.Equal(EventStatus.Inactive, game.EventCenter.GetStatus(Daily));
        Assert.InRange(game.EventCenter.GetTimeToStatusChange(Daily).TotalMinutes, 59, 60);

        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(EventStatus.Active, game.EventCenter.GetStatus(Daily));
    }

    [Fact]
    public void The_records_keep_their_saved_form()
    {
        // The text must come back character for character: renaming, adding or reordering a saved
        // member fails here, as it could make existing saves unreadable.
        const string track = """{"_progress":3,"_claimed":[1],"_cached":[0,-1]}""";
        const string events = $$"""{"_events":[{"_name":"A","_eventStatus":2,"_date":7,"_progress":[{{track}}]}]}""";
        const string lines =
            """{"_lines":[{"_track":1,"_startTicks":5,"_durationSeconds":60,"_status":2,"_shownProgress":8,"_claimed":true}]}""";

        Assert.Equal(events, SaveJson.Serialize(SaveJson.Deserialize<EventCenterData>(events)));
        Assert.Equal(lines, SaveJson.Serialize(SaveJson.Deserialize<RetentionEventData>(lines)));
    }

    [Theory]
    [InlineData(100, 120, 120)]
    [InlineData(100, 0, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue)]
    public void Progress_at_the_limit_of_a_number_stays_there(int start, int max, int expected)
    {
        var entry = new EventData { Name = Sweet };
        entry.SetProgress(0, start);

        // The sum of 100 and int.MaxValue does not fit an int and would wrap to a negative number.
        // It has to stop at the maximum given, or at int.MaxValue when the maximum is 0, which
        // means no limit.
        entry.AddProgress(0, int.MaxValue, max);

        Assert.Equal(expected, entry.GetProgress(0));
    }

    [Theory]
    [InlineData("EventCenter", """{"_events":[null,{"_eventStatus":2}]}""")]
    [InlineData("EventCenter", """{"_events":[{"_name":"DailyBonus","_eventStatus":9,"_date":-4,"_progress":[null]}]}""")]
    [InlineData("dailyBonusLastCheck", -5L)]
    [InlineData("dailyBonusLastCheck", long.MaxValue)]
    public void A_damaged_event_record_lets_the_daily_bonus_run_on(string key, object stored)
    {
        // The records hold null entries, a missing name, an unknown status, or dates below zero
        // and at the end of the range. None of them may stop the start or the daily count.
        using var game = GameDriver.Start(Saves.FreePlay);
        game.Quit();
        game.EditSave(save => save[key] = JToken.FromObject(stored));
        game.Restart();

        Assert.Equal(EventStatus.Active, game.EventCenter.GetStatus(Daily));
        var before = game.EventCenter.GetProgress(Daily, 0);
        // How much progress survives depends on the damage, so only a range is checked; what must
        // hold is that the next day adds exactly one.
        Assert.InRange(before, 0, 2);
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(before + 1, game.EventCenter.GetProgress(Daily, 0));
    }

    [Theory]
    [InlineData("""{"_lines":[null]}""", false, false)]
    [InlineData("""{"_lines":[{"_track":0,"_status":1,"_startTicks":-5,"_durationSeconds":60}]}""", true, false)]
    [InlineData("""{"_lines":[{"_track":0,"_status":1,"_startTicks":5,"_durationSeconds":9223372036854775807}]}""", true, true)]
    [InlineData("""{"_lines":[{"_track":0,"_status":1,"_startTicks":5,"_durationSeconds":-9223372036854775807}]}""", true, false)]
    public void A_damaged_line_record_is_read_as_far_as_it_can_be(string stored, bool hasStarted, bool isRunning)
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.Quit();
        // The record is saved as JSON text inside a string, not as a nested object.
        game.EditSave(save => save[EventRetentionLogic.SaveKey] = stored);
        game.Restart();
        game.EventCenter.Check();

        var logic = User.Require<EventRetentionLogic>();
        Assert.Equal((hasStarted, isRunning), (logic.HasStarted(), logic.IsLineActive(0)));
        // A duration of 9223372036854775807 seconds is more than a TimeSpan can hold. It must read
        // as a very long time left instead of overflowing, while the negative one leaves a line
        // that has started but does not run.
        Assert.Equal(isRunning, logic.GetTimeLeft(0) > TimeSpan.FromDays(1000));
    }

    [Theory]
    [InlineData("herb_planter", true)]
    [InlineData("~herb_planter", false)]
    [InlineData("*herb_planter", false)]
    [InlineData("workbench", false)]
    public void A_line_starts_only_with_a_usable_generator_of_its_chain(string generator, bool starts)
    {
        // The tonic is on the board in each case, so the generator alone decides whether the line
        // starts.
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, generator), (3, 3, "herb_tonic")));

        Assert.Equal(starts, new EventStartedCondition { EventId = "RetentionEvent" }.Evaluate());
        // The tonic brings the progress to 5 even when the line has not started, so progress does
        // not depend on the start.
        Assert.Equal(5, User.Require<EventRetentionLogic>().GetProgress(0));
    }

    [Fact]
    public void The_first_drop_of_a_line_is_its_first_item()
    {
        // Takes the first entry out of the generator's drops, so that the sprout cannot be put
        // down to the ordinary draw.
        var content = ContentFiles.Shipped.Patch(
            "data/Merge/Items/garden/herb_planter.json",
            root => root.SelectToken("GeneratorSettings.GenerateItems[0]")!.Remove());
        using var game = GameDriver.Start((Saves.FreePlay with { Content = content }).WithBoard((3, 3, "herb_planter")));

        // The first use gives the line's first item, the second an ordinary drop.
        game.UseCell(3, 3);
        game.UseCell(3, 3);

        Assert.Equal((1, 1), (game.CellsOf("herb_sprout").Count, game.CellsOf("chamomile").Count));
    }

    [Fact]
    public void A_line_completed_after_its_deadline_but_before_a_pass_does_not_expire()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "herb_planter"), (3, 3, "herb_tonic")));
        var logic = User.Require<EventRetentionLogic>();

        // Moves the clock without running a frame, so the line is overdue but no pass has expired
        // it yet.
        game.ShiftClock(TimeSpan.FromDays(3));
        Assert.True(logic.IsLineOverdue(0));
        // Finding the moonflower completes the line. It has to happen before the step below, whose
        // pass would otherwise find an overdue, unfinished line.
        User.Require<MergeService>().DiscoverElement(User.Require<ConfigsService>().GetMergeElementConfig("moonflower"));
        game.Step(2);

        Assert.True(logic.HasUnclaimedReward());
    }

    [Fact]
    public void The_hud_scrolls_once_more_events_are_on_than_it_shows()
    {
        var content = ContentFiles.Shipped;
        foreach (var name in new[] { "A", "B", "C" })
        {
            // Each round builds on the content of the last, so all three copies of the event end
            // up in the list.
            content = content.With($"data/Events/{name}.json", content.ReadText($"data/Events/{Sweet}.json"))
                .Patch("data/Events/EventsConfig.json", root => ((JArray)root["AllEvents"]!).Add($"Events/{name}"));
        }
        using var game = GameDriver.Start(Saves.FreePlay with { Content = content });
        var list = game.Find<HUDPanelItemEventContainer>();
        Assert.True(list.ScrollArrow!.Active);

        game.Scroll(list.Node.ScreenRect.Center, -10);
        game.RunFor(1);

        Assert.False(list.ScrollArrow.Active);
        // Index 3 is the fourth button, which can be reached once the list has been scrolled to
        // its end.
        Assert.True(game.IsReachable(list.EventButtons[3].Button));
    }
}
