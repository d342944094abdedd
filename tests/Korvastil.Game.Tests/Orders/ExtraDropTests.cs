/*
 * Checks the extra rewards an event adds to orders and the exchange of its leftover items once it
 * ends. WithLeftovers spreads toffee and cookie over the board, the stash and the reward pool
 * before play starts. SetFair sends a status change whose config carries FairLogic, and the pairs
 * there say what each leftover turns into. AssertExchanged then inspects all three places, so the
 * same result is demanded whether the event ends on the board, away from it or before the board is
 * built.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Events;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.ExtraDrops;

namespace Korvastil.Game.Tests.Orders;

public sealed class ExtraDropTests
{
    /// <summary>
    /// The pool lists the latest reward first: adding perch, cookie, pike reads pike, cookie,
    /// perch, and the exchange puts workbench in the cookie's place.
    /// </summary>
    private static readonly string[] PoolFromTop = ["pike", "workbench", "perch"];

    /// <summary>
    /// The table gives an Easy order toffee with amount 2, which a card shows as two rewards of 1.
    /// Stash and pool are filled in Then steps because they go through the services of a running
    /// game.
    /// </summary>
    private static GameSetup WithLeftovers(GameSetup setup) => setup.WithoutRaveReview()
        .Tuned("ExtraDrops", """
            { DropConfigs: [{
                type: 'bundled', EventName: 'Fair', BundledDropTables: [['Easy', [[1, 'MergeItem', 'toffee', 2]]]]
            }] }
            """)
        .WithBoard((0, 0, "grand_larder"), (2, 2, "~toffee"), (2, 3, "cookie"))
        .Then(() => OrderSetups.Discover(5, "bakery", "tea"))
        .WithStash("toffee", "minnow")
        .Then(() => AddToPool("perch", "cookie", "pike"));

    private static void AddToPool(params string[] ids)
    {
        foreach (var id in ids)
            new RewardModel(RewardType.MergeItem, id, 1).ApplyReward("test");
    }

    /// <summary>
    /// Sends the message directly instead of asking EventCenter, so Fair need not exist in the
    /// events content.
    /// </summary>
    private static void SetFair(EventStatus status) => Bus.Send(
        CustomEventType.EventStatusChanged,
        new EventStatusChangedMessage(new EventConfig { Name = "Fair", CustomLogic = new FairLogic() }, status));

    private static void AssertExchanged(GameDriver game, IEnumerable<string> pool)
    {
        // The bun replaces a toffee placed with the ~ mark and must come out available.
        Assert.Equal(("bun", true, "workbench"), (game.ItemAt(2, 2), game.ElementAt(2, 2)!.IsAvailable, game.ItemAt(2, 3)));
        // The new workbench must also be registered with the board's generators, not just stand on
        // the cell.
        Assert.Contains(game.ElementAt(2, 3), game.Board.Generators);
        Assert.Equal(pool, game.Board.PoolItems.Select(item => item.ID));
        Assert.Equal(["bun", "minnow"], User.Require<MergeService>().InventoryModel.InventoryElements.Select(item => item.ID));
        game.VerifyBoard();
    }

    [Fact]
    public void An_event_puts_drops_on_the_cards_and_its_end_clears_the_shown_board()
    {
        using var game = GameDriver.Start(WithLeftovers(Saves.FreePlay).WithGeneratedOrders());
        // The first reward on a card is no drop, so it is subtracted.
        int[] ShownDrops() => [.. game.Orders.Select(order => game.CardOf(order.Id).Rewards().Length - 1)];

        SetFair(EventStatus.Teased);
        SetFair(EventStatus.Active);
        // Only Easy has a drop table, so not every order gains something: the first gets nothing,
        // the other two get a pair each.
        Assert.Equal([0, 2, 2], ShownDrops());

        SetFair(EventStatus.Inactive);
        game.Step();
        Assert.Equal([0, 0, 0], ShownDrops());
        Assert.All(game.Orders, order => Assert.Empty(order.ExtraDropRewards));
        AssertExchanged(game, PoolFromTop);
    }

    [Fact]
    public void New_orders_carry_a_running_events_drops_and_keep_them_over_a_restart()
    {
        var setup = WithLeftovers(Saves.FreePlay).WithGeneratedOrders();
        var events = """{ "AllEvents": [{ "Name": "Fair", "EventActivationType": "Daily" }] }""";
        // SetStatus looks the event up by name, so this test has to add Fair to the events
        // content.
        using var game = GameDriver.Start(setup with { Content = setup.Content.With("data/Events/EventsConfig.json", events) });
        User.Require<EventCenter>().SetStatus("Fair", EventStatus.Active);
        var easy = game.Orders.First(order => order.Difficulty == OrderDifficulty.Easy);

        // Completing an order frees a place, and the next call fills it with a new order at the
        // end of the list, read below as Orders[^1].
        User.Require<OrdersService>().OnOrderCompleted(easy.Id);
        User.Require<OrdersService>().EnsureOrdersForBoard();
        game.Restart();

        Assert.Equal(Enumerable.Repeat("items/snacks_sweet/toffee 1", 2), game.CardOf(game.Orders[^1].Id).Rewards()[1..]);
    }

    [Fact]
    public void An_event_that_ends_away_from_the_board_is_cleared_too()
    {
        using var game = GameDriver.Start(WithLeftovers(Saves.FreePlay).WithGeneratedOrders());
        game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());

        // The board is not the current state here, so the exchange must show once MergeState is
        // back.
        SetFair(EventStatus.Inactive);

        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        game.WaitForState<MergeState>();
        AssertExchanged(game, PoolFromTop);
    }

    [Fact]
    public void An_event_that_ends_before_the_board_is_built_is_cleared_from_the_records()
    {
        using var game = new GameDriver(WithLeftovers(Saves.FreePlay).WithGeneratedOrders());
        game.Launch();
        game.WaitUntil(() => SaveManager.IsLoaded);
        // Fixes the moment under test: the save is loaded but no board model exists, so the
        // exchange has to reach the loaded records.
        Assert.Null(User.Require<MergeService>().Model);
        // Added last, so it lies on top of the pool, and its bun is expected ahead of the usual
        // three.
        AddToPool("toffee");

        SetFair(EventStatus.Inactive);

        game.WaitForState<MergeState>();
        AssertExchanged(game, PoolFromTop.Prepend("bun"));
    }

    [Fact]
    public void Events_leave_scripted_orders_and_the_board_alone()
    {
        using var game = GameDriver.Start(WithLeftovers(OrderSetups.Scripted("bun")));

        SetFair(EventStatus.Active);
        Assert.Empty(game.Orders[0].ExtraDropRewards);
        SetFair(EventStatus.Inactive);
        Assert.Equal("cookie", game.ItemAt(2, 3));
    }

    [Fact]
    public void Independent_drops_follow_their_weights_and_list_what_never_drops()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // Each difficulty entry is a drop count and its weight, so 0 and 2 drops are equally
        // likely. Each reward starts with its weight and ends with its smallest and largest
        // amount.
        var config = new IndependentExtraDropConfig
        {
            EventName = "Fair",
            DifficultyDropTables = [new(OrderDifficulty.Easy, [new(0, 5), new(2, 5)])],
            RewardDefinitions = [new(0, RewardType.MergeItem, "cookie", 1, 1), new(3, RewardType.MergeItem, "toffee", 1, 2)],
        };

        var rolls = Enumerable.Range(0, 400).Select(_ => config.RollDrops(OrderDifficulty.Easy)).ToList();

        // Even odds over 400 rolls give about 200 pairs with a standard deviation of 10, so the
        // bounds lie four deviations out and rarely fail by chance.
        Assert.InRange(rolls.Count(drops => drops.Count == 2), 160, 240);
        Assert.Equal(
            ["toffee1", "toffee2"], rolls.SelectMany(drops => drops).Select(drop => drop.ID + drop.Amount).Distinct().Order());
        Assert.Empty(config.RollDrops(OrderDifficulty.Hard));
        // Cookie has weight 0 and is not rolled, yet the lookup by item must still lead to its
        // event.
        Assert.Equal("Fair", new ExtraDropsConfig { DropConfigs = [config] }.GetEventNameByItemId("cookie"));
    }

    private sealed class FairLogic : EventCustomLogic
    {
        /// <summary>
        /// Built on each read, because Pair needs the ConfigsService of the running game.
        /// </summary>
        public override IReadOnlyList<MergeElementExchangePair> ExchangePairs =>
            [Pair("toffee", "bun"), Pair("cookie", "workbench")];

        public override void Check(EventConfig config)
        {
        }

        private static MergeElementExchangePair Pair(string from, string to)
        {
            var configs = User.Require<ConfigsService>();
            return new(configs.GetMergeElementConfig(from)!, configs.GetMergeElementConfig(to)!);
        }
    }
}
