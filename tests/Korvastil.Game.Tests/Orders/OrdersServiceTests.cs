/*
 * Covers the life of orders in OrdersService: serving, refilling, delays, limits, analytics and
 * the saved records. ServeFirst drives most sequences by completing the first order and asking for
 * new ones, without using up any items. Orders come either from a script or from generated cycles,
 * and UsePredefinedBalance tells which is in force. The record tests quit the game, edit the
 * stored save and start again, so they depend on that order of calls.
 */
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cards;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Orders;

public sealed class OrdersServiceTests
{
    /// <summary>
    /// Looked up on each use, so that tests don't hold on to a service from before a restart.
    /// </summary>
    private static OrdersService Service => User.Require<OrdersService>();

    private static GameSetup Generated => OrderSetups.Seasoned.WithoutRaveReview();

    /// <summary>
    /// Pending orders count too, so the first may be one whose card is not up yet. The second call
    /// is what brings the replacement.
    /// </summary>
    private static void ServeFirst()
    {
        Service.OnOrderCompleted(Service.GetActiveOrdersIncludingPending()[0].Id);
        Service.EnsureOrdersForBoard();
    }

    [Fact]
    public void Serving_takes_free_board_items_before_stashed_ones_and_none_twice()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun bun bun")
            .WithBoard((0, 0, "~bun"), (0, 1, "#bun"), (0, 2, "*bun"), (0, 3, "bun"), (0, 4, "bun"))
            .WithStash("bun", "bun"));
        var stash = User.Require<MergeService>().InventoryModel.InventoryElements;
        // Four buns can be used, two on the board without a mark and two in the stash. Each line
        // fits by itself, so CanCompleteOrder agrees, but together they need five and consuming
        // fails.
        var greedy = new OrderData { Items = [new("bun", 3), new("bun", 2)] };
        Assert.True(Service.CanCompleteOrder(greedy));
        Assert.False(Service.TryConsumeOrderItems(new OrderCardModel(greedy, 0)));

        Assert.True(Service.TryGetInventoryElementsToServe(game.Orders[0], out var stashed));
        // The order wants three buns and the board supplies two, so one stashed bun is named.
        Assert.Equal([stash[0]], stashed);
        Assert.True(Service.TryConsumeOrderItems(new OrderCardModel(game.Orders[0], 0)));

        // The marked buns at 0, 1 and 2 remain and both free ones are gone. One bun left in the
        // stash also shows that the failed attempt above took nothing.
        Assert.Equal([0, 1, 2], game.Board.BoardElements.Keys.Select(point => point.Y).Order());
        Assert.Single(stash);
    }

    [Fact]
    public void The_board_learns_what_the_orders_want()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("flour_sack flour_sack", "berry_pie flour_sack", "pike"));

        // Amounts are summed over all orders: two in the first and one in the second.
        Assert.Equal(3, Service.GetRequiredElementAmount("flour_sack"));
        // No order asks for a bun itself, yet it gets a level, while the other two get "none".
        Assert.Equal(["5", "none", "none"], new[] { "bun", "tea_cup", "sundial" }.Select(Service.GetMaxOrderLevelForElement));
    }

    [Fact]
    public void Analytics_count_play_time_but_not_the_time_away()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun tea_bag", "pike", "perch", "minnow"));
        game.ShiftClock(TimeSpan.FromSeconds(100));
        game.Restart(away: TimeSpan.FromHours(1));
        game.ShiftClock(TimeSpan.FromSeconds(20));

        game.Supply(game.Orders[0]);
        game.Serve(game.Orders[0]);

        var finish = game.SentEvents().Single(sent => sent.Name == "order_finish").Parameters;
        Assert.Equal(("bun,tea_bag", "22", 1), ((string?)finish["contains"], (string?)finish["reward"], (int)finish["num_day"]!));
        // Play time is 100 seconds before the restart plus 20 after it. The range allows for a few
        // seconds of running.
        Assert.InRange((long)finish["playtime_from_order"]!, 120, 125);
        // Age includes the hour away: 100 + 3600 + 20 = 3720.
        Assert.InRange((long)finish["time_from_order"]!, 3720, 3725);
        var start = game.SentEvents().Last(sent => sent.Name == "order_start").Parameters;
        Assert.Equal(("minnow", 2, 3), ((string?)start["contains"], (int)start["num_day"]!, (int)start["slot"]!));
        // For the oldest order, play time comes first and age second. Its play time stops near
        // 100, without the 20 seconds since the restart, while its age includes them.
        Assert.Matches(@"^10\d/372\d$", (string?)start["oldest_order"]);
    }

    [Fact]
    public void The_last_limit_that_holds_wins_and_the_script_waits_for_its_finish_condition()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun", "pike")
            .Tuned("OrdersConfig", "{ BoardLimits: [{ MaxOrdersOnBoard: 4 }, { MaxOrdersOnBoard: 1 }] }")
            .Tuned("PredefinedOrders", "{ FinishCondition: { type: 'playerLevel', RequiredLevel: 2 } }"));
        // Both limits hold, and the later one allows a single order although the earlier would
        // allow four.
        Assert.Single(game.Orders);
        ServeFirst();
        ServeFirst();
        // Both scripted orders are served, but the script stays in force because the player is
        // below level 2.
        Assert.Equal((true, 2), (Service.UsePredefinedBalance, Service.GetCompletedTodayCount()));

        game.Restart(away: TimeSpan.FromDays(1));
        // A new day resets the count but doesn't release the script, so no orders come at all.
        Assert.Equal((true, 0, 0), (Service.UsePredefinedBalance, Service.GetCompletedTodayCount(), game.Orders.Count));

        // Enough experience for level 2. The switch is then checked after EnsureOrdersForBoard has
        // run.
        User.Instance!.Xp = 30;
        Service.EnsureOrdersForBoard();
        Assert.False(Service.UsePredefinedBalance);
    }

    [Fact]
    public void Delays_grow_through_a_cycle_and_a_delayed_order_gets_its_card_in_time()
    {
        using var game = GameDriver.Start(Generated);
        var delays = new List<long>();
        for (var served = 0; served < 7; served++)
        {
            ServeFirst();
            // The newest order is last in the list, and its delay is the gap between creation and
            // availability.
            var latest = Service.GetActiveOrdersIncludingPending()[^1];
            delays.Add(latest.AvailableAtUnixSeconds - latest.CreatedAtUnixSeconds);
        }
        // The first three replacements come at once, then the wait grows to 15 and 30 seconds
        // before it drops back to zero.
        Assert.Equal([0, 0, 0, 15, 30, 0, 0], delays);

        // The seven servings happen almost together, so the latest availability belongs to the
        // order delayed by 30 seconds. Its card must be missing at 28 and present at 30.
        var late = Service.GetActiveOrdersIncludingPending().MaxBy(order => order.AvailableAtUnixSeconds)!;
        game.StepFor(28);
        Assert.DoesNotContain(game.Cards, card => card.Name == late.Id);
        game.StepFor(2);
        Assert.Contains(game.Cards, card => card.Name == late.Id);
    }

    [Fact]
    public void Hard_orders_are_capped_and_give_way_after_a_run_of_them()
    {
        using var game = GameDriver.Start(Generated
            .Then(() => OrderSetups.Discover(8, "bakery", "tea"))
            .Tuned("OrdersConfig", "{ DefaultMaxOrdersOnBoard: 3 }")
            .Tuned("OrderCycles", "{ CyclesBalance: [{ TotalOrders: 6, Orders: [['Hard', 3], ['Easy', 3]] }] }"));
        string Difficulties() => string.Concat(game.Orders.Select(order => order.Difficulty));

        // The cycle holds three of each, but a third Hard may not join two on the board, so an
        // Easy comes instead.
        Assert.Equal("HardHardEasy", Difficulties());
        ServeFirst();
        // Serving a Hard leaves one standing, which makes room for the third.
        Assert.Equal("HardEasyHard", Difficulties());
        ServeFirst();
        // Only one Hard is left on the board, yet the next order is Easy.
        Assert.Equal("EasyHardEasy", Difficulties());
    }

    [Fact]
    public void A_pair_of_top_items_gets_one_customer_at_once()
    {
        using var game = GameDriver.Start(Generated);
        var before = game.Orders.Count;
        game.Place("sturgeon_king", 1, 0);
        // A single top item brings nobody.
        Assert.Equal(before, game.Orders.Count);

        game.Place("sturgeon_king", 1, 1);
        game.Place("sturgeon_king", 1, 2);

        // The pair adds one order beyond the usual number, and the third king doesn't add another.
        var order = Assert.Single(game.Orders.Skip(before));
        Assert.Equal(("auto_sturgeon_king_pair", OrderDifficulty.Unliftable), (order.Id, order.Difficulty));
        Assert.Equal([true, true], game.CardOf(order.Id).Ticks());
    }

    [Fact]
    public void The_scripted_record_keeps_its_form_and_an_order_gone_from_the_script_is_dropped_in_its_place()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun", "pike", "perch", "minnow"));
        string NamesOf(JToken record) => string.Join(' ', record.Children<JProperty>().Select(member => member.Name));
        game.Quit();
        var save = game.StoredSave();
        Assert.Equal("predefined", (string?)save["orders_strategy"]);
        // Names are joined in stored order, so a renamed, added or moved member fails the test.
        Assert.Equal(
            "ActiveOrders CompletedInCurrentChapter CompletedTotalToday LastDailyResetUnixSeconds", NamesOf(save["orders"]!));
        // A scripted order saves only its id and times, so its items have to come from the script
        // on loading.
        Assert.Equal(
            "Id CreatedAtUnixSeconds PlaytimeAccumulatedSeconds PlaytimeLastCheckpointUnix",
            NamesOf(save["orders"]!["ActiveOrders"]![0]!));

        game.EditSave(json => json["orders"]!["ActiveOrders"]![1]!["Id"] = "gone");
        game.Restart();
        // The second order is dropped and not issued again, and the fourth fills the strip.
        Assert.Equal("acd", string.Concat(game.Orders.Select(order => order.Id)));

        for (var served = 0; served < 3; served++)
        {
            // Still scripted before each of the three servings. With no finish condition set, the
            // script ends with its last order.
            Assert.True(Service.UsePredefinedBalance);
            ServeFirst();
        }
        Assert.False(Service.UsePredefinedBalance);
    }

    [Fact]
    public void The_cycle_record_keeps_its_form_and_loads_without_its_lists()
    {
        using var game = GameDriver.Start(Generated);
        game.Quit();
        var save = game.StoredSave();
        Assert.Equal("cycle", (string?)save["orders_strategy"]);
        Assert.Equal(
            "ActiveOrders CompletedInCurrentCycle CompletedTotalToday CompletedSinceTimerReset TimerLastResetUnixSeconds "
            + "RecentHistory DifficultyHistory RecentCompletionDurationsSeconds",
            string.Join(' ', save["orders"]!.Children<JProperty>().Select(member => member.Name)));

        // Both lists are null and all other members are missing. Loading must cope, and new orders
        // must appear, since ServeFirst needs one to complete.
        game.EditSave(json => json["orders"] = JObject.Parse("{ ActiveOrders: null, RecentHistory: null }"));
        game.Restart();
        ServeFirst();

        Assert.NotEmpty(game.Orders);
    }

    /// <summary>
    /// Both values lie outside the range DateTimeOffset can convert from Unix seconds.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void A_cycle_record_keeps_its_orders_past_an_empty_entry_or_line_and_a_day_beyond_the_calendar(long resetTime)
    {
        using var game = GameDriver.Start(Generated);
        var ids = Service.GetActiveOrdersIncludingPending().Select(order => order.Id).ToList();
        game.Quit();
        game.EditSave(json =>
        {
            var orders = (JArray)json["orders"]!["ActiveOrders"]!;
            ((JArray)orders[0]["Items"]!).Add(JValue.CreateNull());
            ((JArray)orders[0]["Items"]!).Add(JObject.Parse("{ ElementId: 'bun', Amount: -2 }"));
            ((JArray)orders[0]["ExtraDropRewards"]!).Add(JValue.CreateNull());
            // Inserted last, because from here on orders[0] is null and the edits above would miss
            // the real order.
            orders.Insert(0, JValue.CreateNull());
            json["orders"]!["RecentHistory"] = JArray.Parse("[null]");
            json["orders"]!["TimerLastResetUnixSeconds"] = resetTime;
        });
        game.Restart();

        // The damaged parts are dropped one by one and the orders around them survive. The next
        // check shows that the empty line and the negative amount are gone too.
        Assert.Equal(ids, Service.GetActiveOrdersIncludingPending().Select(order => order.Id));
        Assert.All(Service.GetActiveOrdersIncludingPending()[0].Items, line => Assert.True(line.Amount > 0));
        ServeFirst();
        // The unusable reset time must not stop the daily count: one serving gives 1.
        Assert.Equal(1, Service.GetCompletedTodayCount());
    }

    [Fact]
    public void A_scripted_record_keeps_its_place_past_an_empty_or_repeated_entry_and_a_day_beyond_the_calendar()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun", "pike", "perch", "minnow"));
        game.Quit();
        game.EditSave(json => json["orders"] = JObject.Parse(
            "{ ActiveOrders: [null, { Id: 'c' }, { Id: 'c' }], CompletedInCurrentChapter: 2, LastDailyResetUnixSeconds: 9223372036854775807 }"));
        game.Restart();

        // The repeated c counts once. Two completed orders plus c put the script at its fourth, so
        // d follows, and counting c twice would have skipped it.
        Assert.Equal("cd", string.Concat(game.Orders.Select(order => order.Id)));
    }

    /// <summary>A name that can't be read is logged and a copy of the save kept; the orders record tells which strategy wrote it.</summary>
    [Theory]
    [InlineData(true, null, false)]
    [InlineData(true, "null", false)]
    [InlineData(true, "[1]", true)]
    [InlineData(true, "'unknown_cycle'", true)]
    [InlineData(false, null, false)]
    [InlineData(false, "{}", true)]
    public void Without_a_readable_strategy_name_the_orders_are_read_by_the_strategy_that_wrote_them(
        bool generated, string? damaged, bool logged)
    {
        using var game = GameDriver.Start(generated ? Generated : OrderSetups.Scripted("bun", "pike", "perch", "minnow"));
        // Moves the script on to b, c, d, so that a script started afresh, with a, b, c, would be
        // noticed.
        if (!generated)
            ServeFirst();
        var ids = string.Join(' ', Service.GetActiveOrdersIncludingPending().Select(order => order.Id));
        game.Quit();
        game.EditSave(json =>
        {
            // A null case removes the tag, while "null" stores a JSON null. Neither is logged,
            // unlike a value of the wrong type or an unknown name.
            if (damaged is null)
                json.Remove(OrdersService.StrategySaveTag);
            else
                json[OrdersService.StrategySaveTag] = JToken.Parse(damaged);
        });
        // Set before Boot, because the save is read and any error logged during it.
        game.Log.Allow("[Save]");
        game.Boot();

        var kept = string.Join(' ', Service.GetActiveOrdersIncludingPending().Select(order => order.Id));
        Assert.Equal((!generated, ids), (Service.UsePredefinedBalance, kept));
        Assert.Equal(logged, game.Log.Errors.Any(error => error.StartsWith("[Save]", StringComparison.Ordinal)));
        // A copy is kept exactly when an error was logged, so a merely absent name leaves none.
        Assert.Equal(logged, game.DamagedCopies().Length > 0);
    }
}
