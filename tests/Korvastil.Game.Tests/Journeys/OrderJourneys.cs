/*
 * Plays the order strip and the rave review meter through the real windows and checks balances,
 * saves and card contents. Tests arrange a save through a GameSetup, start a GameDriver on it, act
 * through clicks and drags, and then read the services that belong to the running user. Scripted
 * orders carry the ids a, b, c and so on in script order, and StripOrder joins the ids on show
 * into one string. Serving orders yields bells, bells fill the meter, a full meter is claimed for
 * a pack of items, and after two claimed rounds a timed super round follows. The service
 * properties look the user up at each call, so they stay right after a restart.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Tests.Orders;

namespace Korvastil.Game.Tests.Journeys;

public sealed class OrderJourneys
{
    private static RaveReviewService Rave => User.Require<RaveReviewService>();

    private static OrdersService Service => User.Require<OrdersService>();

    /// <summary>
    /// Adds the whole target of the current round, read at the call, so one call fills the meter in
    /// any round.
    /// </summary>
    private static void FillMeter() => User.Resources.Add(CurrencyType.Bell, Rave.CurrentTarget, "test");

    /// <summary>
    /// Claims through the windows as a player would, so the meter must already be full. The
    /// screenshot comes before the click because the claim changes what the window shows.
    /// </summary>
    private static void Claim(GameDriver game, string? screenshot = null)
    {
        game.Click(game.Find<RaveReviewEntry>().Button);
        var window = game.WaitForWindow<RaveReviewMainWindow>();
        game.Reach(window.ClaimButton);
        if (screenshot is not null)
            game.Screenshot(screenshot);
        game.Click(window.ClaimButton);
    }

    /// <summary>
    /// Works only for an order that would use up a stash item, because the serve button must bring
    /// up the confirmation for there to be something to confirm.
    /// </summary>
    private static void ServeFromStash(GameDriver game, string orderId)
    {
        game.Click(game.CardOf(orderId).ServeButton);
        game.Click(game.Find<BaseConfirmationContent>().ConfirmButton);
        game.WaitForNoWindow();
        game.Step();
    }

    /// <summary>
    /// Claims two full rounds by service calls, which leaves the third, super round running. The
    /// last loop takes out the rewards of those claims until none is left; otherwise a test would
    /// start with a pack still waiting to be handed out.
    /// </summary>
    private static GameSetup InSuperRound(GameSetup setup) => setup.Then(() =>
    {
        Service.EnsureOrdersForBoard();
        for (var round = 0; round < 2; round++)
        {
            FillMeter();
            Rave.Claim();
        }
        while (Rave.TryTakeReward(bonus: false, out _))
        {
        }
    });

    [Fact]
    public void A_made_item_is_ticked_and_served_for_coins()
    {
        // Four orders are scripted but the strip holds three, so d has to wait for a free place.
        using var game = GameDriver.Start(OrderSetups.Scripted("tea_cup", "berry_pie tea_bag", "bun", "lemon_tea")
            .WithBoard((3, 3, "flour_sack"), (3, 4, "flour_sack")));
        Assert.Equal("abc", game.StripOrder());

        game.DragCell(3, 3, 3, 4);

        // The two flour sacks merge into the bun that c asks for, and an order that can be served
        // moves to the front: abc becomes cab.
        Assert.Equal("cab", game.StripOrder());
        Assert.Equal([true], game.CardOf("c").Ticks());
        Assert.True(game.Board.Cells[new GridPoint(3, 4)].OrderReadyBack.IsActive);

        game.Click(game.CardOf("c").ServeButton);

        Assert.Null(game.ItemAt(3, 4));
        // The balance is paid at once while the HUD counter still shows 0 and catches up later, so
        // the two must be read before any more frames run.
        Assert.Equal((13, 0), (User.Resources.Get(CurrencyType.Coin), game.Counter(HUDPanelItemType.CurrencyCoin)));
        game.WaitUntil(() => game.Counter(HUDPanelItemType.CurrencyCoin) == 13);
        Assert.Equal("abd", game.StripOrder());
    }

    [Fact]
    public void Serving_from_the_stash_asks_first()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun bun").WithBoard((3, 3, "bun")).WithStash("bun"));
        var stash = User.Require<MergeService>().InventoryModel.InventoryElements;

        game.Click(game.CardOf("a").ServeButton);
        game.Click(game.WaitForWindow<ConfirmationPopupWindow>().CloseButton);
        game.WaitForNoWindow();
        // Closing the question must leave the board item, the stash item and the coins as they
        // were.
        Assert.Equal(("bun", 1, 0), (game.ItemAt(3, 3), stash.Count, User.Resources.Get(CurrencyType.Coin)));

        ServeFromStash(game, "a");
        // A bun pays 13 coins, so the two of this order pay 26. One bun comes from the board and
        // the other from the stash.
        Assert.Equal((null, 0, 26), (game.ItemAt(3, 3), stash.Count, User.Resources.Get(CurrencyType.Coin)));
    }

    [Fact]
    public void Only_the_card_that_asked_last_is_served_and_the_others_lose_their_ticks()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("pike", "bun", "bun").WithStash("pike", "bun"));
        game.Click(game.CardOf("a").ServeButton);
        game.WaitForWindow<ConfirmationPopupWindow>();
        // The first question is closed by the window manager and not by its own button. If a's
        // request outlived it, the confirmation for b could serve a as well.
        game.Await(User.Require<WindowManager>().CloseCurrent());

        ServeFromStash(game, "b");

        Assert.Equal("ac", game.StripOrder());
        // Orders b and c both counted on the single bun in the stash. Serving b uses it up, so c
        // loses its tick and its serve button.
        Assert.Equal([false], game.CardOf("c").Ticks());
        Assert.False(game.CardOf("c").ServeButton.Node.Active);
    }

    [Fact]
    public void A_cards_item_opens_its_info_and_closing_that_points_out_its_generator()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun").WithBoard((0, 0, "pantry_cart"), (0, 1, "anvil")));
        // Measures the icon as drawn, in row 0. The anvil in column 1 is the yardstick, so the
        // check needs no fixed size: the cart in column 0 must be over 10% wider.
        float IconWidth(int column) =>
            game.Board.PresenterAt(new GridPoint(0, column))!.Node.GetInChildren<BoardElementIcon>()!.Node.WorldRect.Size.X;
        bool PantrySwells() => IconWidth(0) > IconWidth(1) * 1.1f;

        game.Click(game.Find<OrderItemSlotView>().InfoButton);
        var info = game.WaitForWindow<ElementInfoWindow>();
        Assert.StartsWith(Texts.Of("Core/bun"), info.TitleText.Text);
        Assert.False(PantrySwells());
        game.Click(info.CloseButton);

        // The hint is an animation, so the size is polled for up to 90 frames and not read once.
        game.WaitUntil(PantrySwells, frames: 90);
    }

    [Fact]
    public void The_first_order_is_ready_after_the_five_opening_merges_and_the_second_waits_for_its_quest()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var first = Assert.Single(game.Orders);
        // Each number packs a cell as row times ten plus column: 45 to 56 drags from row 4, column
        // 5 to row 5, column 6. The check before each drag proves that the order needs all five
        // merges.
        foreach (var (from, to) in new[] { (33, 34), (34, 35), (35, 36), (43, 53), (45, 56) })
        {
            Assert.False(Service.CanCompleteOrder(first));
            game.DragCell(from / 10, from % 10, to / 10, to % 10);
        }
        // Read after the merges, so that the 10 energy can only come from serving the order.
        var energy = User.Resources.Get(CurrencyType.Energy);

        game.Serve(first);

        Assert.Equal(energy + 10, User.Resources.Get(CurrencyType.Energy));
        Assert.Empty(game.Cards);

        var quests = User.Require<LocationProgressService>().QuestStatuses;
        quests.GetQuestStatus("yard_to_board").ChangeStatus(QuestStatus.Status.Completed);
        // Completing the quest is not enough while the board stays open: two seconds later there
        // are still no cards. They come after a visit to the room and back.
        game.RunFor(2);
        Assert.Empty(game.Cards);
        game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        game.WaitUntil(() => game.Cards.Count == 2);
    }

    [Fact]
    public void The_shipped_script_comes_in_batches_between_the_yards_quests_and_then_gives_way()
    {
        using var game = GameDriver.Start(Saves.FreePlay
            .WithBoard((0, 0, "grand_larder"))
            .Then(() => OrderSetups.Discover(5, "bakery", "tea")));
        var quests = User.Require<LocationProgressService>().QuestStatuses;
        // Supplies and serves the front order until the strip is empty or the script has ended.
        // Without the check on UsePredefinedBalance the last batch would run on into the generated
        // orders, which keep being refilled.
        int ServeBatch()
        {
            var served = 0;
            for (; Service.UsePredefinedBalance && game.Orders is [var order, ..]; served++)
            {
                game.Supply(order);
                game.Serve(order);
            }
            return served;
        }

        List<int> batches = [ServeBatch()];
        foreach (var quest in new[] { "yard_to_board", "yard_well", "yard_door", "yard_sign" })
        {
            quests.GetQuestStatus(quest).ChangeStatus(QuestStatus.Status.Completed);
            // A completed quest does not bring its batch to an open board by itself, so the refill
            // is asked for directly.
            Service.EnsureOrdersForBoard();
            game.WaitUntil(() => game.Cards.Count > 0);
            batches.Add(ServeBatch());
        }
        game.PassRaveIntro();

        // The first batch needs no quest and each of the four quests releases one more: 1 + 2 + 2
        // + 3 + 3 makes 11 scripted orders.
        Assert.Equal([1, 2, 2, 3, 3], batches);
        Assert.False(Service.UsePredefinedBalance);
        Assert.InRange(game.Cards.Count, 3, 5);
    }

    [Fact]
    public void Generated_orders_follow_the_script_and_survive_a_restart_with_their_bells_and_drops()
    {
        using var game = GameDriver.Start(OrderSetups.Scripted("bun")
            .WithBoard((0, 0, "grand_larder"), (3, 3, "bun"))
            .Then(() => OrderSetups.Discover(5, "bakery", "tea")));
        // The meter stays hidden during the script and appears only once generated orders begin.
        Assert.False(game.Find<RaveReviewEntry>().Content.IsActive);

        game.Serve(game.Orders[0]);
        game.PassRaveIntro();

        Assert.InRange(game.Cards.Count, 3, 5);
        Assert.All(game.Cards, card => Assert.Contains(card.Rewards(), reward => reward.StartsWith("icons/bell ")));

        // The sweet snacks run in the first half of each month.
        Assert.Contains(game.Cards, card => card.Rewards().Any(reward => reward.StartsWith("items/snacks_sweet/")));
        // Turns the orders into one string, so that a change in id, customer, items or drops, or
        // in their sequence, shows up as a difference after the restart.
        string Describe() =>
            SaveJson.Serialize(game.Orders.Select(order => (order.Id, order.CustomerId, order.Items, order.ExtraDropRewards)));
        var orders = Describe();
        // Rewards are sorted because only their content must survive, not their place on the card.
        // ToArray fixes the list now; a lazy query would read the cards after the restart.
        var shown = game.Cards.ToDictionary(card => card.Name, card => card.Rewards().Order().ToArray());

        game.Restart();

        Assert.Equal(orders, Describe());
        Assert.Equal(shown, game.Cards.ToDictionary(card => card.Name, card => card.Rewards().Order().ToArray()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Serving_fills_the_rave_meter_and_its_pack_goes_to_cells_or_the_pool(bool boardIsFull)
    {
        // Small targets keep the test short: the first round needs 2 bells and the second 8, which
        // is where the 0/8 at the end comes from.
        using var game = GameDriver.Start(OrderSetups.Seasoned.Tuned("RaveReview", "{ RoundTargets: [2, 8] }"));
        game.PassRaveIntro();
        while (!Rave.IsClaimable)
        {
            // Only orders with a rave_review drop are served. First throws if there is none, so
            // the loop cannot spin forever on orders that never fill the meter.
            var order = game.Orders.First(order => order.ExtraDropRewards.Exists(drop => drop.EventName == "rave_review"));
            game.Supply(order);
            game.Serve(order);
        }
        Assert.True(game.Find<RaveReviewEntry>().ClaimBadge.IsActive);
        if (boardIsFull)
            game.FillBoard("iron_nail");
        // Counted after the board is filled and before the claim, so the differences below are the
        // pack alone.
        var (onBoard, inPool) = (game.Board.BoardElements.Count, game.Board.PoolItems.Count);

        Claim(game);
        // The size of the pack is read from the save while its rewards are still pending; passing
        // the intro lets them be handed out, and the list would then no longer tell.
        var pack = game.StoredSave()["rave_review"]!["PendingRewards"]!.Count();
        game.PassRaveIntro();

        Assert.InRange(pack, 5, 8);
        // The pack is not split in either case: with a full board every item goes to the pool,
        // otherwise every item lands on a cell.
        Assert.Equal(
            boardIsFull ? (0, pack) : (pack, 0),
            (game.Board.BoardElements.Count - onBoard, game.Board.PoolItems.Count - inPool));
        Assert.True(game.Shows("0/8"));
        game.VerifyBoard();
    }

    [Fact]
    public void A_super_round_counts_down_and_turns_normal_when_it_runs_out()
    {
        using var game = GameDriver.Start(InSuperRound(OrderSetups.Seasoned));
        game.PassRaveIntro();
        Assert.True(game.Shows("1h 59m"));
        Assert.Contains(game.Cards[0].Rewards(), reward => reward.StartsWith("icons/bell-super "));

        // Comes back with at most four seconds of the super round left. The timer can still be
        // seen, and the end then happens in play and not during the start.
        game.Restart(away: TimeSpan.FromSeconds(RaveReviewService.SuperCountdown.Value - 4));
        Assert.True(game.Find<RaveReviewEntry>().Timer.IsActive);
        game.WaitUntil(() => !Rave.IsSuper, frames: 400);
        // One more frame lets the entry and the cards follow the service, which has already
        // changed.
        game.Step();

        Assert.False(game.Find<RaveReviewEntry>().Timer.IsActive);
        Assert.DoesNotContain(game.Cards[0].Rewards(), reward => reward.StartsWith("icons/bell-super "));
        Assert.Contains(game.Cards[0].Rewards(), reward => reward.StartsWith("icons/bell "));
    }

    [Fact]
    public void The_super_banner_closes_only_itself()
    {
        using var game = GameDriver.Start(InSuperRound(OrderSetups.Seasoned));
        game.PassRaveIntro();
        FillMeter();
        Claim(game);
        game.WaitForWindow<RaveReviewSuperRewardsWindow>();

        // Puts another window on top of the banner before the banner closes by itself. Closing
        // whatever is on top would take away the wrong one.
        User.Require<WindowManager>().Open(WindowType.RaveReviewMain, WindowQueueMode.Stack);
        game.RunFor(3);

        Assert.False(Rave.HasPendingRewards);
        Assert.False(User.Require<WindowManager>().IsOpen<RaveReviewSuperRewardsWindow>());
        Assert.IsType<RaveReviewMainWindow>(User.Require<WindowManager>().Top);
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void The_cards_and_the_rave_review_fit_the_screen(string language, int width, int height)
    {
        using var game = GameDriver.Start(
            InSuperRound(OrderSetups.Seasoned).InLanguage(language) with { ScreenSize = new(width, height) });
        game.Reach(game.WaitForWindow<RaveReviewIntroWindow>().ContinueButton);
        game.Screenshot($"orders/{language}-super-intro");
        game.PassRaveIntro();
        // One item is placed for the second order and everything for the third, so the picture
        // shows cards at different stages.
        game.Place(game.Orders[1].Items[0].ElementId, 6, 8);
        game.Supply(game.Orders[2]);
        game.RunFor(0.5);
        game.Screenshot($"orders/{language}-cards");

        FillMeter();
        Claim(game, $"orders/{language}-claim");
        game.WaitForWindow<RaveReviewSuperRewardsWindow>();
        // The banner goes away without a click, so the picture is taken soon after it opens. The
        // next intro then follows by itself.
        game.RunFor(0.3);
        game.Screenshot($"orders/{language}-super-banner");
        game.Reach(game.WaitForWindow<RaveReviewIntroWindow>().ContinueButton);
        game.Screenshot($"orders/{language}-intro");
        game.PassRaveIntro();
        game.Click(game.Find<RaveReviewEntry>().Button);
        game.Reach(game.WaitForWindow<RaveReviewMainWindow>().CloseButton);
        game.Screenshot($"orders/{language}-meter");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Generated_orders_ask_only_for_what_the_players_generators_lead_to(int seed)
    {
        // Seven chains are discovered but only some have a generator to use. The larder on the
        // board and the planter in the stash count; the two marked cells and the plain fish plate
        // must not open their chains. The XP differs by seed too, from 140 for seed 1 to 560 for
        // seed 4.
        using var game = GameDriver.Start((Saves.FreePlay with { Seed = seed }).WithoutRaveReview()
            .WithBoard((0, 0, "grand_larder"), (0, 1, "~anvil"), (0, 2, "#workbench"), (0, 3, "fish_plate"))
            .WithStash("herb_planter")
            .Then(() => OrderSetups.Discover(6, "bakery", "tea", "herbs", "tools", "armour", "fish", "coins"))
            .Then(() => User.Instance!.Xp = seed * 140)
            .WithGeneratedOrders());
        var level = User.Require<ConfigsService>().MainBoardLevelConfig;
        var chains = new HashSet<string?>();
        for (var served = 0; served < 100; served++)
        {
            var orders = Service.GetActiveOrdersIncludingPending();
            var items = orders.SelectMany(order => order.Items)
                .Select(line => level.GetMergeElementConfig(line.ElementId)!).ToList();
            Assert.InRange(orders.Count, 3, 5);
            // Guards the remainder below, which would divide by zero if no order were on show.
            Assert.NotEmpty(game.Orders);
            // No item may be asked for twice, within one order or across all active ones.
            Assert.Distinct(items);
            Assert.All(items, item => Assert.InRange(level.GetLevel(item), 1, 6));
            chains.UnionWith(items.Select(level.GetMergeProgressIDByElement));

            game.ShiftClock(TimeSpan.FromSeconds(5));
            // Completes the order without supplying it, so the board and its generators stay the
            // same for all 100 rounds. The remainder varies the place served: with 4 orders, round
            // 5 takes index 1.
            Service.OnOrderCompleted(game.Orders[served % game.Orders.Count].Id);
            Service.EnsureOrdersForBoard();
        }
        // A null chain would sort first and fail here, so this also proves that every item asked
        // for belongs to a chain.
        Assert.Equal(["bakery", "herbs", "tea"], chains.Order());
    }
}
