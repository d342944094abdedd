/*
 * Plays board moves in a game started by GameDriver and checks what lands in each cell, the
 * balances and the messages sent. Start lays out items by row, column and id, where a sign before
 * the id sets the item's state, such as * for a bubble. Most tests then act through taps and
 * drags, while Confirm and Undo send on the bus the messages that answer a popup or take back a
 * sale. Balances and services are read through the static User, so they are those of the running
 * game.
 */
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.SpecialItems;
using Korvastil.Game.Merge.Stash;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Tests.Merge;

public sealed class BoardActionTests
{
    private static int Coins => User.Resources.Get(CurrencyType.Coin);

    /// <summary>
    /// A null on the left means the dragged item left its cell empty, so the two became one. Ids
    /// that change places mean a swap, and unchanged ids mean the drag was turned back: bun onto
    /// ~perch stays bun and perch. An item marked ~ can be merged into but not dragged away, while
    /// # and * refuse the merge from either of the sides tried here.
    /// </summary>
    [Theory]
    [InlineData("bun", "bun", null, "braided_loaf")]
    [InlineData("bun", "~bun", null, "braided_loaf")]
    [InlineData("bun", "perch", "perch", "bun")]
    [InlineData("moonflower", "moonflower", "moonflower", "moonflower")]
    [InlineData("bun", "~perch", "bun", "perch")]
    [InlineData("bun", "#bun", "bun", "bun")]
    [InlineData("bun", "*bun", "bun", "bun")]
    [InlineData("*bun", "bun", "bun", "bun")]
    [InlineData("~bun", "bun", "bun", "bun")]
    [InlineData("splitter", "splitter", null, "splitter")]
    [InlineData("splitter", "wheat_ear", "splitter", "wheat_ear")]
    [InlineData("rainbow_gem", "anvil", "rainbow_gem", "anvil")]
    public void A_drop_merges_swaps_or_goes_back(string dragged, string target, string? left, string arrived)
    {
        using var game = Start((2, 2, dragged), (2, 4, target));
        game.DragCell(2, 2, 2, 4);

        Assert.Equal((left, arrived), (game.ItemAt(2, 2), game.ItemAt(2, 4)));
        // Dropping a splitter or a rainbow_gem on an item it cannot work on must be a plain swap,
        // with no question left open.
        Assert.False(User.Require<WindowManager>().IsAnyOpen);
        game.VerifyBoard();
    }

    [Fact]
    public void A_merge_announces_its_bubble_first_and_its_result_last()
    {
        // A probability of 1 makes the bubble certain, so the list of changes is the same on each
        // run.
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((2, 2, "pike"), (2, 4, "pike")) with
        {
            Content = ContentFiles.Shipped.Patch(
                "data/Merge/Items/fish/pike.json", pike => pike["CommonSettings"]!["BubbleProbability"] = 1),
        });
        // The listener joins after the start, so placing the two pikes is not in the list.
        var changes = new List<string>();
        User.Require<EventManager>().AddEventListeners<BoardStateChangedMessage>(
            CustomEventType.BoardStateChanged,
            change => changes.Add($"{change.ChangeType} {change.Element.ID} {change.Element.IsBubble}"));
        game.DragCell(2, 2, 2, 4);

        Assert.Equal(["Created catfish True", "Removed pike False", "Removed pike False", "Merged catfish False"], changes);
    }

    [Fact]
    public void A_long_press_is_no_tap_and_a_tap_elsewhere_starts_the_count_again()
    {
        using var game = Start((0, 0, "anvil"), (0, 1, "bun"));
        game.TapCell(0, 0);
        game.Press(game.Cell(0, 0));
        game.RunFor(0.25);
        game.Release(game.Cell(0, 0));
        game.TapCell(0, 1);
        game.TapCell(0, 0);
        // Two elements mean nothing was dropped: the tap on the bun threw away the earlier count,
        // so the last tap on the anvil is only the first of a new one. The next tap completes it
        // and a third element appears.
        Assert.Equal(2, game.Board.BoardElements.Count);

        game.TapCell(0, 0);
        Assert.Equal(3, game.Board.BoardElements.Count);
    }

    [Fact]
    public void A_booster_multiplies_the_cost_raises_the_drops_and_empties_a_fish_plate_sooner()
    {
        using var game = Start((0, 0, "fish_plate"));
        // The very first fish is a minnow whatever the booster, since fish are a line of the retention event.
        User.Require<MergeService>().DiscoverElement(User.Require<ConfigsService>().GetMergeElementConfig("minnow"));
        User.Require<EnergyManager>().EnergyBoostMultiplier = 4;
        var energy = User.Resources.Get(CurrencyType.Energy);
        for (var drop = 0; drop < 3; drop++)
            game.UseCell(0, 0);

        // Three drops at a cost of 1 each, times the booster's 4, take 12 energy.
        Assert.Equal(energy - 12, User.Resources.Get(CurrencyType.Energy));
        // The plate counts as an element too, so three elements that are all fish of level 3 to 5
        // show that it vanished with its third drop.
        Assert.Equal(3, game.Board.BoardElements.Count);
        Assert.All(game.Board.BoardElements.Values, fish => Assert.InRange(fish.Level, 3, 5));
    }

    [Fact]
    public void Merged_generators_that_start_empty_take_over_both_charges()
    {
        // The patch makes a new stone_forge start empty, so whatever it holds after the merge can
        // only have come from the two anvils.
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "anvil"), (0, 1, "anvil")) with
        {
            Content = ContentFiles.Shipped.Patch(
                "data/Merge/Items/forge/stone_forge.json", forge => forge["GeneratorSettings"]!["Charged"] = false),
        });
        ((GeneratorBoardElement)game.ElementAt(0, 0)!).AvailableToDrop = 2;
        game.DragCell(0, 0, 0, 1);

        var forge = Assert.Single(game.Board.Generators);
        // One anvil was cut down to 2 and the other still had its full 20, which makes 22. They
        // wait in ChargedCount, and nothing can be dropped yet.
        Assert.Equal(("stone_forge", 0, 22), (forge.ID, forge.AvailableToDrop, forge.ChargedCount));
    }

    [Fact]
    public void A_lesson_lets_only_its_own_drag_through()
    {
        using var game = Start((2, 2, "bun"), (2, 4, "bun"));
        Bus.Send(CustomEventType.TutorialRestrict,
            new TutorialRestrictMessage { Active = true, HasAllowedDrag = true, From = new(2, 2), To = new(2, 4) });

        // The allowed drag is tried backwards and then with a wrong target. Both have to leave the
        // buns in place before the right one may merge them.
        game.DragCell(2, 4, 2, 2);
        game.DragCell(2, 2, 5, 5);
        Assert.Equal([new(2, 2), new(2, 4)], game.CellsOf("bun"));
        game.DragCell(2, 2, 2, 4);
        Assert.Equal("braided_loaf", game.ItemAt(2, 4));
    }

    [Fact]
    public void An_item_in_flight_can_be_swapped_away_or_removed()
    {
        using var game = Start((0, 0, "pantry_cart"), (6, 7, "perch"));
        var generator = game.Board.Cells[new(0, 0)];
        // Each use sends one item to the forced cell, first (6, 8) and then (6, 6). Nothing waits
        // for a landing, so the removal and the swap below meet items still under way.
        foreach (var column in (int[])[8, 6])
        {
            User.Require<MergeService>().SetForcedFreeCell(new GridPoint(6, column));
            game.UseCell(generator.Point);
        }
        BoardRequests.Remove(new GridPoint(6, 6));
        game.Drag(game.Cell(6, 7), game.Cell(6, 8), frames: 3);

        Assert.Equal(("wheat_ear", "perch"), (game.ItemAt(6, 7), game.ItemAt(6, 8)));
        game.VerifyBoard();
    }

    [Theory]
    [InlineData("*pantry_cart")]
    [InlineData("*timed_chest")]
    [InlineData("*variant_chest")]
    public void What_is_in_a_bubble_cannot_be_used(string item)
    {
        using var game = Start((2, 2, item));
        game.TapCell(2, 2);
        var cell = game.Board.Cells[new(2, 2)];
        // With the count already at the required number, too few clicks cannot be the reason for
        // the refusal, which leaves the bubble.
        cell.BoardElementPresenter!.GetModel().ClicksCount = BoardActionBase.RequiredClicksToActivate;

        Assert.False(new BoardActionGeneration().ProcessClick(cell));
        Assert.False(new BoardActionVariantChest().ProcessClick(cell));
    }

    [Theory]
    [InlineData(ConfirmationPopupType.Sell)]
    [InlineData(ConfirmationPopupType.Buy)]
    [InlineData(ConfirmationPopupType.Remove)]
    public void An_answer_about_an_item_that_has_gone_changes_nothing(ConfirmationPopupType question)
    {
        using var game = Start((2, 2, "*bun"));
        var (gone, rubies) = (game.ElementAt(2, 2)!, User.Resources.Get(CurrencyType.Ruby));
        // The pike takes the very cell the old bun still names as its position. An answer handled
        // by position alone would sell, buy or remove the pike.
        game.Place("pike", 2, 2);
        Confirm(question, gone);

        Assert.Equal(("pike", 0, rubies), (game.ItemAt(2, 2), Coins, User.Resources.Get(CurrencyType.Ruby)));
    }

    [Fact]
    public void Undoing_a_sale_needs_the_money_and_a_free_cell_and_overwrites_nothing()
    {
        using var game = Start((2, 2, "pike"));
        var pike = game.ElementAt(2, 2)!;
        Confirm(ConfirmationPopupType.Sell, pike);
        Assert.Equal((null, 8), (game.ItemAt(2, 2), Coins));

        // The sale paid 8, so 7 is one coin short. The second try has the money but a full board,
        // and the check after it covers both refusals.
        User.Resources.Set(CurrencyType.Coin, 7, "test");
        Undo();
        User.Resources.Set(CurrencyType.Coin, 8, "test");
        game.FillBoard("moonflower");
        Undo();
        Assert.Equal((0, 8), (game.CellsOf("pike").Count, Coins));

        // The freed cell is not the one the pike was sold from. It must come back here and leave
        // the moonflower at (2, 2) alone.
        BoardRequests.Remove(new GridPoint(5, 5));
        Undo();
        Assert.Equal(("moonflower", "pike", 0), (game.ItemAt(2, 2), game.ItemAt(5, 5), Coins));
        Assert.True(game.Board.Cells[new(5, 5)].Selector.Active);

        void Undo() => Bus.Send(
            CustomEventType.ChangeElementAction,
            new MergeElementActionMessage { Element = pike, ActionType = ElementActionType.UndoSell });
    }

    [Fact]
    public void A_splitter_needs_a_free_cell_and_lasts_as_many_uses_as_it_has_pooled()
    {
        using var game = Start((0, 0, "splitter"), (0, 1, "splitter"), (2, 2, "pike"));
        var splitter = new SplitterStrategy();
        // Merging the two splitters pools their uses, so the one that is left works twice.
        game.DragCell(0, 1, 0, 0);

        Assert.True(splitter.ApplyTo(new(0, 0), new(2, 2)));
        Assert.Equal(("splitter", 2), (game.ItemAt(0, 0), game.CellsOf("rainbow_trout").Count));

        // Splitting puts the second half in a free cell. On a full board it is refused and must
        // not cost a use, or the next split would fail.
        game.FillBoard("moonflower");
        Assert.False(splitter.ApplyTo(new(0, 0), new(2, 2)));

        BoardRequests.Remove(game.CellsOf("moonflower")[0]);
        Assert.True(splitter.ApplyTo(new(0, 0), new(2, 2)));
        // The second split turns one rainbow_trout into two crayfish and spends the last use, so
        // the splitter's cell is empty.
        Assert.Equal((null, 2), (game.ItemAt(0, 0), game.CellsOf("crayfish").Count));
        game.VerifyBoard();
    }

    /// <summary>
    /// Each row starts from 120. Taking away 200 stops at 0, dividing by 0 gives 0 instead of an
    /// exception, and 120 / 7 is cut to 17.
    /// </summary>
    [Theory]
    [InlineData(ConsumableOperationType.Add, 50, 170)]
    [InlineData(ConsumableOperationType.Substruct, 200, 0)]
    [InlineData(ConsumableOperationType.Divide, 0, 0)]
    [InlineData(ConsumableOperationType.Divide, 7, 17)]
    [InlineData(ConsumableOperationType.Multiply, 2, 240)]
    public void A_purse_changes_the_balance_by_its_operation(ConsumableOperationType operation, int operand, int expected)
    {
        var balance = 120;
        CurrencyStrategy.ApplyOperation(ref balance, operation, operand);

        Assert.Equal(expected, balance);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 768)]
    [InlineData(2868, 1320)]
    public void Every_cell_can_launch_a_flight_and_the_stash_and_order_cards_are_no_cells(int width, int height)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "bun")) with { ScreenSize = new(width, height) });
        game.Step(30);

        // A zero start means "appear in place", so a cell at the origin could never send a flight.
        Assert.All(game.Board.Cells.Keys, point => Assert.True(game.Board.GetPosition(point).LengthSquared() >= 1e-10f));
        var canvas = game.Board.Cells[new(0, 0)].Canvas!.Node;
        Node[] targets = [game.Find<InventoryController>().Node, .. Scene.FindAll<OrderCardView>().Select(card => card.Node)];
        // The stash alone would be one target. Without this check the next one would still pass if
        // no order card had been found.
        Assert.True(targets.Length > 1);
        Assert.All(targets, target => Assert.False(target.IsWithin(canvas)));
    }

    private static GameDriver Start(params (int, int, string)[] items) => GameDriver.Start(Saves.FreePlay.WithBoard(items));

    /// <summary>
    /// Stands in for the player's yes, with no popup opened. The point comes from the element
    /// itself, even when that element has already left the board.
    /// </summary>
    private static void Confirm(ConfirmationPopupType type, BoardElement element) => Bus.Send(
        CustomEventType.ConfirmPopupAction,
        new ConfirmationPopupMessage { PopupType = type, Element = element, Point = element.LogicPosition, Confirmed = true });
}
