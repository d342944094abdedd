/*
 * Drives the whole game through a GameDriver and checks what the player meets around the merge
 * board: the info panel with its sell, remove, unlock and skip buttons, the stash, the reward
 * pool, the energy boost and the popups. A test starts from a prepared save, acts through taps,
 * drags and clicks, then reads the result back from the board, the balances or the visible
 * buttons. Many look up live services through the static User, which only makes sense while a
 * started game is running. ShownActions and CellsByShelf boil the panel and the stash down to
 * values that are easy to compare.
 */
using Korvastil.Engine.Text.Localization;
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Boost;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Merge.Pool;
using Korvastil.Game.Merge.Selector;
using Korvastil.Game.Merge.Stash;
using Korvastil.Game.Orders;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Tests.Journeys;

// The walks through the panels, buttons and windows around the board.
public sealed partial class MergeJourneys
{
    /// <summary>
    /// Each row pairs a language with a screen size, so a test fed from here runs once per pair.
    /// The language also goes into the screenshot names, which keeps the two runs from sharing a
    /// file name.
    /// </summary>
    public static TheoryData<string, int, int> Screens => new() { { "en", 1600, 900 }, { "uk", 1024, 768 } };

    /// <summary>
    /// Looked up again on each read, so after a Restart it gives the running game's stash and not
    /// one held from before.
    /// </summary>
    private static InventoryModel Stash => User.Require<MergeService>().InventoryModel;

    /// <summary>
    /// Walks one sale through cancel, confirm and undo, then a removal. The action list must be the
    /// same after the undo as after the cancelled sale.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void An_item_is_sold_bought_back_or_removed(string language, int width, int height)
    {
        using var game = Start(language, width, height, (3, 3, "berry_pie"), (3, 4, "timed_chest"));
        // The pie and the coin balance are taken before the sale, because the cell is empty
        // afterwards and both are needed to check the price and the undo.
        var (coins, pie) = (Balance(CurrencyType.Coin), game.ElementAt(3, 3)!);
        game.TapCell(3, 3);
        game.RunFor(0.4);
        game.Screenshot($"panels/selected-{language}");

        game.PressAction<ElementSellController>();
        game.Dismiss<ConfirmationPopupWindow>();
        Assert.Equal(("berry_pie", "Info Sell"), (game.ItemAt(3, 3), ShownActions()));

        game.PressAction<ElementSellController>();
        game.WaitForWindow<ConfirmationPopupWindow>();
        game.Screenshot($"panels/sell-{language}");
        game.Confirm();
        Assert.Null(game.ItemAt(3, 3));
        Assert.Equal(coins + pie.MergeElementConfig.CommonSettings.SellCostSettings.Amount, Balance(CurrencyType.Coin));
        game.Screenshot($"panels/undo-{language}");

        game.Click(game.Find<ElementSellController>().UndoButton);
        // Compares the element itself, not just its ID, and expects the coins to be back at the
        // starting balance and the item selected again.
        Assert.Equal((pie, coins, "Info Sell"), (game.ElementAt(3, 3), Balance(CurrencyType.Coin), ShownActions()));

        // Removal clears the selection as well as the cell: no action is left and the panel falls
        // back to its default text.
        game.TapCell(3, 4);
        game.PressAction<ElementRemoveController>();
        game.Confirm();
        Assert.Equal((null, ""), (game.ItemAt(3, 4), ShownActions()));
        Assert.True(game.Shows(Texts.Of("UI/ElementInfoDefaultText")));
    }

    /// <summary>
    /// Runs the same steps under two listener orders. With true, leaving the board scene and coming
    /// back makes its listeners subscribe again, so the undo offer must not depend on who hears the
    /// confirmation first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_undo_offer_outlasts_a_refusal_but_not_another_selection_and_needs_a_real_sale(bool boardHearsLast)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "bun"), (0, 1, "berry_pie"), (0, 2, "tea_cup")));
        // Declared after the game, so it is disposed before it, while the game is still up.
        using var lasting = new Subscriptions();
        if (boardHearsLast)
        {
            // While one listener stays, the next scene's take the freed places of the last one's, in reverse.
            lasting.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, _ => { });
            game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
            game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        }
        game.TapCell(0, 0);
        game.PressAction<ElementSellController>();
        // Kept in a variable because its undo button is clicked and checked after the sale, when
        // the panel no longer shows an item to sell.
        var sell = game.Find<ElementSellController>();
        game.Confirm();

        // Undo takes the sale price back. With no coins it must be refused, yet the offer has to
        // survive so that the later click, with 100 coins, can still succeed.
        game.SetBalance(CurrencyType.Coin, 0);
        game.Click(sell.UndoButton);
        Assert.Null(game.ItemAt(0, 0));
        game.SetBalance(CurrencyType.Coin, 100);
        // The sold bun's cell is now taken. Undo must leave the minnow where it is and put the bun
        // in some other cell, exactly once.
        game.Place("minnow", 0, 0);
        game.TapCell(0, 0);
        game.Screenshot("panels/undo-over-newcomer");
        game.Click(sell.UndoButton);
        Assert.Equal("minnow", game.ItemAt(0, 0));
        Assert.Single(game.CellsOf("bun"));

        // There is no tap before this press, so the bun can only be the item sold if the undo left
        // it selected.
        game.PressAction<ElementSellController>();
        game.Confirm();
        Assert.Empty(game.CellsOf("bun"));
        // Choosing a different item ends the offer, even though the last sale was never undone.
        game.TapCell(0, 1);
        Assert.False(sell.UndoButton.Node.IsActive);

        game.PressAction<ElementSellController>();
        // The pie vanishes while its sale popup is open. Confirming then sells nothing, so no
        // action, and with it no undo offer, may remain.
        BoardRequests.Remove(new GridPoint(0, 1));
        game.Confirm();
        Assert.Equal("", ShownActions());
    }

    /// <summary>
    /// Each case gives an item and the buttons expected for it, in the order ShownActions sorts
    /// them. A leading ~ puts the item on the board locked, and a leading * puts it there in a
    /// bubble, which is why only *bun offers Unlock.
    /// </summary>
    [Theory]
    [InlineData("bun", "Info Sell")]
    [InlineData("variant_chest", "Info Remove")]
    [InlineData("coin_stack", "Info")]
    [InlineData("~bun", "Info")]
    [InlineData("*bun", "Info Unlock")]
    [InlineData("grand_larder", "Info")]
    [InlineData("pantry_basket", "Info Sell")]
    public void The_panel_offers_what_applies_to_the_selected_item(string item, string expected)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, item), (6, 8, "pantry_cart")));
        game.TapCell(0, 0);
        Assert.Equal(expected, ShownActions());
    }

    /// <summary>
    /// Tries each configured merge item in turn in the same cell, so a newly added item or a longer
    /// translation is covered without touching the test.
    /// </summary>
    [Fact]
    public void Every_items_name_tip_and_price_fit_the_panel_in_both_languages()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard());
        var panel = game.Find<ElementInfoView>();
        foreach (var item in User.Require<ConfigsService>().GetMergeElementConfigs())
        {
            game.Place(item.ID, 0, 0);
            BoardRequests.Select(new GridPoint(0, 0));
            // The language changes while the item stays selected, so the panel has to retranslate
            // what it already shows. The step gives it a frame to do so before the labels are
            // measured.
            foreach (var language in new[] { "uk", "en" })
            {
                Languages.Select(language);
                game.Step();
                Assert.Contains(Texts.Of(item.NameTerm), panel.NameLabel.Text);
                // Looks at the visible labels on screen, not only the name, and reports the item
                // and text of those that overflow.
                Assert.Empty(game.VisibleLabels().Where(label => !label.Fits).Select(label => $"{item.ID}: {label.Text}"));
            }
        }
    }

    /// <summary>
    /// Covers two waits: a drained anvil whose charge is skipped for a price, and an opening chest
    /// whose skip is first priced and then made free.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Waiting_generators_show_their_time_and_are_skipped_for_rubies(string language, int width, int height)
    {
        using var game = Start(language, width, height, (0, 0, "anvil"), (0, 1, "timed_chest"));
        game.SetBalance(CurrencyType.Ruby, 100);
        var anvil = GeneratorAt(game, 0, 0);
        // With one drop left, the single use below empties the anvil and starts its charge.
        anvil.AvailableToDrop = 1;
        game.UseCell(0, 0);
        var skip = game.Find<ElementSkipChargeController>();
        // 3725 seconds is 1 h 2 min 5 s, and from an hour up the seconds are dropped, giving 1h
        // 02m. 125 seconds gives 2m 05s. No frame runs between setting the value and reading the
        // label, so the label must follow the value at once.
        anvil.MinDropChargeTime.Value = 3725;
        Assert.Equal(language == "uk" ? "1г 02м" : "1h 02m", skip.TimerLabel.Text);
        anvil.MinDropChargeTime.Value = 125;
        Assert.Equal(language == "uk" ? "2м 05с" : "2m 05s", skip.TimerLabel.Text);

        // The price is read from the label, so the test checks that the player pays what was shown
        // and does not fix the amount.
        var cost = int.Parse(skip.CostLabel.Text);
        game.PressAction<ElementSkipChargeController>();
        Assert.Equal((20, 100 - cost, "Info"), (anvil.AvailableToDrop, Balance(CurrencyType.Ruby), ShownActions()));

        game.UseCell(0, 1);
        game.RunFor(0.5);
        Assert.Equal(("10", "Info Skip Remove"), (skip.CostLabel.Text, ShownActions()));
        game.Screenshot($"panels/skip-{language}");
        // The free skip reaches the label only after a frame. Using it opens the chest and leaves
        // the rubies at 100 - cost, as they were after the anvil's skip.
        GeneratorAt(game, 0, 1).FreeOpenSkip = true;
        game.Step();
        Assert.Equal("0", skip.CostLabel.Text);
        game.PressAction<ElementSkipChargeController>();
        Assert.Equal((true, 100 - cost), (GeneratorAt(game, 0, 1).IsOpened, Balance(CurrencyType.Ruby)));
    }

    /// <summary>
    /// Takes both ways out of a bubble. Buying costs 3 of the 10 rubies and frees the bun in place,
    /// while bursting gives up the tea cup for coins.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void One_bubble_is_bought_and_another_is_burst_and_collected(string language, int width, int height)
    {
        using var game = Start(language, width, height, (3, 3, "*bun"), (3, 4, "*tea_cup"));
        game.SetBalance(CurrencyType.Ruby, 10);
        game.TapCell(3, 3);
        game.PressAction<ElementUnlockController>();
        game.WaitForWindow<ConfirmationPopupWindow>();
        game.Screenshot($"panels/buy-{language}");
        game.Confirm();
        Assert.Equal((true, 7), (game.ElementAt(3, 3)!.IsAvailable, Balance(CurrencyType.Ruby)));

        var coins = Balance(CurrencyType.Coin);
        // Using a bubble asks for confirmation first. Confirming leaves something in the cell to
        // collect, and the second use collects it, which empties the cell and raises the balance.
        game.UseCell(3, 4);
        game.Confirm();
        game.UseCell(3, 4);
        Assert.Null(game.ItemAt(3, 4));
        Assert.True(Balance(CurrencyType.Coin) > coins);
    }

    /// <summary>
    /// Opens the window for a chain item, a generator and a chest, since each fills different
    /// sections.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_info_window_shows_chains_sources_and_drops(string language, int width, int height)
    {
        using var game = Start(
            language, width, height,
            (0, 0, "wheat_ear"), (0, 1, "flour_sack"), (0, 2, "flour_sack"), (1, 0, "pantry_cart"), (1, 1, "timed_chest"));
        game.TapCell(0, 1);
        game.PressAction<ElementInfoController>();
        var window = game.WaitForWindow<ElementInfoWindow>();
        game.Screenshot($"panels/chain-{language}");
        var levels = window.Node.GetAllInChildren<ElementChainItemView>();
        // wheat_ear and flour_sack are on the board and are the chain's first two levels, so they
        // show their numbers. The six levels above them show the placeholder.
        Assert.Equal(
            ["1", "2", "?", "?", "?", "?", "?", "?"],
            levels.Select(level => level.UnknownPlaceholder.Active ? "?" : level.CountLabel.Text));
        // Single also fails when two levels are marked, so the tapped flour_sack must be the only
        // one highlighted.
        Assert.Equal(levels[1], levels.Single(level => level.Selector.Active));
        game.Dismiss<ElementInfoWindow>();

        game.TapCell(1, 0);
        // Goes through the panel's own info button this time, so both ways into the window are
        // exercised.
        game.Click(game.Find<ElementInfoView>().InfoButton);
        var drops = game.WaitForWindow<ElementInfoWindow>().Node.GetInChildren<ElementGeneratesSection>()!;
        game.Screenshot($"panels/generator-{language}");
        Assert.Equal((1, 3), (drops.CurrentItemsContainer.Children.Count, drops.NextItemsContainer.Children.Count));
        game.Dismiss<ElementInfoWindow>();

        game.TapCell(1, 1);
        game.PressAction<ElementInfoController>();
        game.WaitForWindow<ElementInfoWindow>();
        game.Screenshot($"panels/chest-{language}");
        Assert.True(game.Shows("18.0%"));
    }

    /// <summary>
    /// Each case gives the item looked up, the item on the board and the source the window should
    /// lead to. For herb_sprout the answer depends on the board: herb_barrow when it is there,
    /// otherwise herb_planter.
    /// </summary>
    [Theory]
    [InlineData("herb_sprout", "bun", "herb_planter")]
    [InlineData("herb_sprout", "herb_barrow", "herb_barrow")]
    [InlineData("minnow", "bun", "fish_plate")]
    public void An_items_source_opens_in_its_place_and_the_hint_comes_after_the_last_close(string id, string owned, string source)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, owned)));
        using var hints = new Subscriptions();
        var (item, hinted) = (User.Require<ConfigsService>().GetMergeElementConfig(id), new List<string?>());
        hints.Listen<ShowGeneratorHintMessage>(CustomEventType.ShowGeneratorHint, hint => hinted.Add(hint.Item?.ID));
        // HintItem is what makes closing the window ask for a generator hint.
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = item, HintItem = item });
        var first = game.WaitForWindow<ElementInfoWindow>();

        game.Click(first.Node.GetInChildren<ElementGeneratorItemView>()!.InfoButton);
        // Waits for the first window to go, since looking up a window of the same type any earlier
        // could find the old one.
        game.WaitUntil(() => !first.Exists());
        Assert.StartsWith(Texts.Of($"Core/{source}"), game.WaitForWindow<ElementInfoWindow>().TitleText.Text);
        Assert.Empty(hinted);
        game.Dismiss<ElementInfoWindow>();
        // One entry, for the item first asked about and not for its source: moving between windows
        // neither sends a hint nor changes its subject.
        Assert.Equal([id], hinted);
    }

    /// <summary>
    /// A stashed generator keeps counting time, even across a restart, and a chest that was opening
    /// takes up that role again when it returns to the board.
    /// </summary>
    [Fact]
    public void Stashed_generators_come_back_with_their_timers_run_on()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "timed_chest"), (0, 1, "anvil")));
        game.TapCell(0, 0);
        game.TapCell(0, 0);
        game.DragToStash(0, 0);
        // The first tap only selects the anvil and the other two each drop an item, so 20 becomes
        // 18.
        for (var tap = 0; tap < 3; tap++)
            game.TapCell(0, 1);
        Assert.Equal(18, ((GeneratorBoardElement)game.ElementAt(0, 1)!).AvailableToDrop);
        game.DragToStash(0, 1);
        Assert.Null(game.Board.OpeningGenerator);

        game.Restart(TimeSpan.FromMinutes(10));
        var window = game.OpenStash();
        // Each click takes out the first item cell, so two clicks empty the stash without naming
        // the items.
        for (var item = 0; item < 2; item++)
            game.Click(window.Node.GetInChildren<InventoryWindowItemCell>()!);
        var chest = game.Board.BoardElements.Values.OfType<GeneratorBoardElement>().Single(element => element.ID == "timed_chest");
        var anvil = game.Board.BoardElements.Values.OfType<GeneratorBoardElement>().Single(element => element.ID == "anvil");

        // After the ten minutes away, at most another 600 seconds are left. The 10 seconds of
        // slack allow for play time on either side of the restart.
        Assert.InRange(chest.RemainingTime.Value, 590, 600);
        Assert.Same(chest, game.Board.OpeningGenerator);
        Assert.Equal((20, false), (anvil.AvailableToDrop, anvil.Charging));
    }

    /// <summary>
    /// Follows stash space and rubies through storing, buying a slot and taking back, and ends by
    /// checking the analytics sent along the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void An_item_is_stashed_a_slot_is_bought_and_the_item_is_taken_back(string language, int width, int height)
    {
        using var game = Start(language, width, height, (0, 0, "berry_pie"), (0, 1, "splitter"), (0, 2, "*bun"));
        game.SetBalance(CurrencyType.Ruby, 20);
        for (var column = 0; column < 3; column++)
            game.DragToStash(0, column);
        // Restarting first proves that the stash is saved. The bubble was dragged like the others
        // but must still be on the board.
        game.Restart();
        Assert.Equal(["berry_pie", "splitter"], Stash.InventoryElements.Select(element => element.ID));
        Assert.Equal("bun", Assert.Single(game.Board.BoardElements).Value.ID);

        var window = game.OpenStash();
        game.Screenshot($"panels/stash-{language}");
        // Eight slots and one cell offering the next slot make nine cells, shown as 7 + 2. Buying
        // for 15 rubies gives nine slots plus the offer, so 7 + 3 further down.
        Assert.Equal([7, 2, 0, 0, 0, 0, 0], CellsByShelf(window));
        game.Click(game.Find<InventoryWindowUnpaidCell>());
        Assert.Equal((9, 5), (Stash.InventorySize, Balance(CurrencyType.Ruby)));
        // The 5 rubies left do not cover another slot, so the click leads to the bank instead.
        game.Click(game.Find<InventoryWindowUnpaidCell>());
        game.WaitForWindow<BankWindow>().CloseWindow();

        game.Click(window.Node.GetInChildren<InventoryWindowItemCell>()!);
        Assert.Single(game.CellsOf("berry_pie"));
        Assert.Equal([7, 3, 0, 0, 0, 0, 0], CellsByShelf(window));
        game.FillBoard("moonflower");
        game.Click(game.Find<InventoryWindowItemCell>());
        Assert.Equal("splitter", Assert.Single(Stash.InventoryElements).ID);
        // The free counts are those before each move. The board has 63 cells, so three items leave
        // 60, then 61 once the pie is stashed. The refused bubble sends nothing. EndsWith matches
        // both stash_item and unstash_item.
        Assert.Equal(
            ["stash_item 8 60 success", "stash_item 7 61 success", "unstash_item 7 62 success", "unstash_item 8 0 no_room"],
            from sent in game.SentEvents()
            where sent.Name.EndsWith("stash_item")
            let values = sent.Parameters
            select $"{sent.Name} {values["free_stash_slots"]} {values["free_board_slots"]} {values["result"]}");
    }

    /// <summary>
    /// The patched config starts with one slot and allows two, so both the full stash and the
    /// purchase limit are reached in a few steps.
    /// </summary>
    [Fact]
    public void The_stash_refuses_drops_during_a_lesson_or_when_full_and_sells_slots_up_to_its_limit()
    {
        var content = ContentFiles.Shipped.Patch(
            "data/Merge/InventoryConfig.json", stash => (stash["InitialCapacity"], stash["MaxCapacity"]) = (1, 2));
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "bun"), (0, 1, "perch")) with { Content = content });
        Bus.Send(CustomEventType.TutorialRestrict, new TutorialRestrictMessage { Active = true });
        game.DragToStash(0, 0);
        Assert.Equal("bun", game.ItemAt(0, 0));

        // Sent without Active, the message lifts the restriction, and the same drag that was
        // refused now works.
        Bus.Send(CustomEventType.TutorialRestrict, new TutorialRestrictMessage());
        game.DragToStash(0, 0);
        game.DragToStash(0, 1);
        Assert.Equal((null, "perch"), (game.ItemAt(0, 0), game.ItemAt(0, 1)));

        game.SetBalance(CurrencyType.Ruby, 100);
        var window = game.OpenStash();
        game.Click(game.Find<InventoryWindowUnpaidCell>());
        // With the second slot bought the limit is reached, so the offer cell is gone and the
        // shelf holds just the two real slots.
        Assert.Null(window.Node.GetInChildren<InventoryWindowUnpaidCell>());
        Assert.Equal([2], CellsByShelf(window));
    }

    /// <summary>
    /// Rewards are granted in the order bun, anvil, perch, and the first pick must bring out the
    /// perch.
    /// </summary>
    [Fact]
    public void Rewards_wait_in_the_pool_and_leave_it_newest_first_while_there_is_room()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard());
        var rewards = Array.ConvertAll(["bun", "anvil", "perch"], id => new RewardModel(RewardType.MergeItem, id, 1));
        rewards[0].ApplyReward("test");
        var pool = game.Find<PoolItemsView>();
        foreach (var reward in rewards[1..])
        {
            Bus.Send(CustomEventType.ResourceFlyToHud, new ResourceFlyMessage { Reward = reward });
            reward.ApplyReward("test");
            game.Step(5);
        }
        // All three rewards have been applied, but the counter has to stay hidden until the
        // flights have caught up, and only then read 3.
        Assert.False(pool.CounterRoot.Active);
        game.WaitUntil(() => pool.CounterText.Text == "3");
        game.Screenshot("panels/pool");

        game.Click(pool.PickButton);
        var cell = Assert.Single(game.CellsOf("perch"));
        Assert.True(game.Board.PresenterAt(cell)!.IsBusy);
        game.WaitForBoardAtRest();
        // The last argument is a number of decimal places, not a tolerance: the distance must
        // round to 0.0, so the item has landed on its cell's centre.
        Assert.Equal(0, Vector2.Distance(game.Cell(cell), game.Board.PresenterAt(cell)!.Node.ScreenRect.Center), 1);

        // On a full board a pick must not lose the reward, so the counter stays at 2. Freeing two
        // cells then lets both out, and the empty pool hides itself.
        game.FillBoard("moonflower");
        game.Click(pool.PickButton);
        Assert.Equal("2", pool.CounterText.Text);
        BoardRequests.Remove(new GridPoint(0, 0));
        BoardRequests.Remove(new GridPoint(0, 1));
        game.Click(pool.PickButton);
        game.Click(pool.PickButton);
        Assert.False(pool.Node.Active);
        game.WaitForBoardAtRest();
        game.VerifyBoard();
    }

    [Fact]
    public void A_boost_doubles_the_cost_for_a_higher_item_and_the_highest_needs_much_energy()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "pantry_cart")));
        // Each call clicks the button and returns the new value, so four calls in one array are
        // four clicks in order.
        string Boost()
        {
            var boost = game.Find<EnergyBoostController>();
            game.Click(boost);
            return boost.ValueText!.Text;
        }

        // At 151 energy the first click gives x2, and the drop costs 2 and yields a flour_sack. At
        // 149 the cycle wraps after x4, while at 150 it goes on to x8.
        game.SetBalance(CurrencyType.Energy, 151);
        Assert.Equal("x2", Boost());
        game.UseCell(0, 0);
        Assert.Equal(149, Balance(CurrencyType.Energy));
        Assert.Single(game.CellsOf("flour_sack"));
        Assert.Equal(["x4", "x1", "x2", "x4"], [Boost(), Boost(), Boost(), Boost()]);

        game.SetBalance(CurrencyType.Energy, 150);
        Assert.Equal("x8", Boost());
        game.UseCell(0, 0);
        // The x8 drop has taken the balance below 150, so after the restart the boost must have
        // come down to x4 in both the label and the manager.
        game.Restart();
        Assert.Equal("x4", game.Find<EnergyBoostController>().ValueText!.Text);
        Assert.Equal(4, User.Require<EnergyManager>().EnergyBoostMultiplier);
    }

    /// <summary>
    /// Closing the window without confirming keeps the chest, and the choice made there must be
    /// forgotten: on reopening, the pick button is hidden and the title names the chest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_variant_chest_becomes_the_item_that_was_picked_last(string language, int width, int height)
    {
        using var game = Start(language, width, height, (3, 3, "variant_chest"));
        game.UseCell(3, 3);
        game.Click(game.WaitForWindow<GeneratedItemsSelectionWindow>().Selectors[1]);
        game.Dismiss<GeneratedItemsSelectionWindow>();
        Assert.Equal("variant_chest", game.ItemAt(3, 3));

        game.UseCell(3, 3);
        var window = game.WaitForWindow<GeneratedItemsSelectionWindow>();
        Assert.Equal((Texts.Of("Core/Chest/variant_chest"), false), (window.ItemNameText.Text, window.PickButton.Node.Active));
        // Choosing a second slot moves the check mark, and the chest turns into the item of slot
        // 0, the last one chosen.
        game.Click(window.Selectors[2]);
        game.Click(window.Selectors[0]);
        Assert.Equal([true, false, false], window.Selectors.Select(slot => slot.CheckMark.Active));
        game.RunFor(0.4);
        game.Screenshot($"panels/selector-{language}");
        game.Click(window.PickButton);
        game.WaitForNoWindow();
        Assert.Equal("sundial", game.ItemAt(3, 3));
    }

    /// <summary>
    /// Dragging the tool onto the bun asks first. Cancelling leaves both in their cells. Confirming
    /// leaves only the result: two flour_sacks from the splitter or one braided_loaf from the
    /// rainbow_gem.
    /// </summary>
    [Theory]
    [InlineData("splitter", "en", "flour_sack", 2)]
    [InlineData("rainbow_gem", "uk", "braided_loaf", 1)]
    public void A_special_item_goes_home_when_cancelled_and_acts_when_confirmed(
        string tool, string language, string result, int count)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((3, 3, tool), (3, 4, "bun")));
        game.DragCell(3, 3, 3, 4);
        game.Dismiss<ConfirmationPopupWindow>();
        Assert.Equal((tool, "bun"), (game.ItemAt(3, 3), game.ItemAt(3, 4)));

        game.DragCell(3, 3, 3, 4);
        var popup = game.WaitForWindow<ConfirmationPopupWindow>();
        // The language changes while the popup is open, so its title has to be retranslated in
        // place.
        Languages.Select(language);
        game.Screenshot($"panels/{tool}");
        Assert.Equal(Texts.Of(ConfirmationPopupLocKeys.TITLE_CONFIRM), popup.TitleText.Text);
        Assert.Equal(count == 2, game.Find<SpecItemConfirmationContent>().X2Badge.Active);
        game.Confirm();
        Assert.Equal(Enumerable.Repeat(result, count), game.Board.BoardElements.Values.Select(element => element.ID));
    }

    [Fact]
    public void A_reduced_price_is_shown_beside_the_old_one()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "*berry_pie")));
        // Opened straight from a model, so the layout with two prices is tested without setting up
        // a real discount.
        User.Require<WindowManager>().Open(new BuyConfirmationPopupModel
        {
            PopupType = ConfirmationPopupType.BuyWithDiscount,
            DescriptionKey = ConfirmationPopupLocKeys.DESCRIPTION_BUY,
            Element = game.ElementAt(0, 0),
            Price = 77,
            OriginalPrice = 123,
        });
        game.WaitForWindow<ConfirmationPopupWindow>();
        game.Screenshot("panels/discount");
        Assert.True(game.Shows("77") && game.Shows("123"));
    }

    /// <summary>
    /// Slots follow quantities, not order lines: two buns and one tea_cup make three order slots,
    /// next to a single slot for the one stashed item supplied.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Serving_from_the_stash_shows_a_slot_for_each_item(string language, int width, int height)
    {
        using var game = Start(language, width, height, (0, 0, "bun"));
        User.Require<WindowManager>().Open(new InventoryConfirmationPopupModel
        {
            PopupType = ConfirmationPopupType.ServeFromInventory,
            DescriptionKey = ConfirmationPopupLocKeys.DESCRIPTION_SERVE_FROM_INVENTORY,
            Order = new OrderData { CustomerId = "odo", Items = [new("bun", 2), new("tea_cup", 1)] },
            InventoryElements = [game.ElementAt(0, 0)!],
        });
        game.WaitForWindow<ConfirmationPopupWindow>();
        game.Screenshot($"panels/serve-{language}");
        var content = game.Find<InventoryConfirmationContent>();
        Assert.Equal((3, 1), (content.OrderItemsContainer.Children.Count, content.InventoryItemsContainer.Children.Count));
        game.Confirm();
    }

    /// <summary>
    /// Items are given as row, column and ID, with the same ~ and * prefixes that WithBoard takes.
    /// </summary>
    private static GameDriver Start(string language, int width, int height, params (int Row, int Column, string Item)[] items) =>
        GameDriver.Start(Saves.FreePlay.InLanguage(language).WithBoard(items) with { ScreenSize = new(width, height) });

    /// <summary>The info panel's visible buttons, such as "Info Sell".</summary>
    private static string ShownActions() => string.Join(' ',
        from action in Scene.FindAll<ElementBaseController>()
        where action.Node.IsActive
        orderby action.ItemType
        select action.ItemType.ToString().Replace("Item", "").Replace("Button", ""));

    /// <summary>
    /// Counts children, so the cell offering a new slot is included, and a shelf without cells
    /// yields 0.
    /// </summary>
    private static IEnumerable<int> CellsByShelf(InventoryWindow window) =>
        window.Node.GetAllInChildren<ShelfRow>().Select(shelf => shelf.CellsContainer.Children.Count);
}
