/*
 * Plays the merge board itself from start to finish: generators dropping items for energy, merges
 * uncovering neighbours, charging and opening timers, bubbles, idle hints and lost drags. Tests
 * start a game from the FreePlay save, usually with a small board of their own, move time or the
 * pointer through the driver, and compare the board's elements, their presenters' states and the
 * balances. Several restart the game or leave the scene midway, to show that state is saved and
 * the board still works.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class MergeJourneys
{
    private static int Balance(CurrencyType currency) => User.Resources.Get(currency);

    /// <summary>
    /// Sorted text of cell, item and lock state, so two boards compare equal whatever order they
    /// list their cells in.
    /// </summary>
    private static string[] Layout(GameDriver game) =>
        [.. game.Board.BoardElements.Select(cell => $"{cell.Key} {cell.Value.ID} {cell.Value.LockState}").Order()];

    [Fact]
    public void A_generator_turns_energy_into_items_that_merge_and_survive_a_restart()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.Screenshot("merge/start");
        var energy = Balance(CurrencyType.Energy);
        // The starting board already holds wheat ears, so the new one is found by leaving out the
        // cells noted here.
        var before = game.CellsOf("wheat_ear");

        // The first tap only selects the generator and is free. The second one drops an item and
        // costs 1 energy.
        game.TapCell(1, 4);
        Assert.Equal(energy, Balance(CurrencyType.Energy));
        game.TapCell(1, 4);
        Assert.Equal(energy - 1, Balance(CurrencyType.Energy));
        var dropped = Assert.Single(game.CellsOf("wheat_ear").Except(before));
        Assert.True(game.Board.PresenterAt(dropped)!.IsBusy);
        game.Step(10);
        game.Screenshot("merge/flight");
        game.VerifyBoard();

        game.DragCell(dropped, new GridPoint(3, 4));
        game.Step(14);
        game.Screenshot("merge/merge");
        Assert.Equal("flour_sack", game.ItemAt(3, 4));
        Assert.Null(game.Board.ElementAt(dropped));

        var layout = Layout(game);
        game.Restart();
        Assert.Equal(layout, Layout(game));
        Assert.Equal(29, GeneratorAt(game, 1, 4).AvailableToDrop);
    }

    /// <summary>
    /// Uncovering reaches only so far: the merge at (5,3) leaves its neighbour (5,2) partly locked,
    /// while the diagonal (6,2) stays fully locked.
    /// </summary>
    [Fact]
    public void A_merge_uncovers_its_neighbours_and_pays_their_badges_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        // Restarting before the first merge makes the badges come from a saved game, so they must
        // survive saving to pay out.
        game.Restart();
        var energy = Balance(CurrencyType.Energy);

        game.DragCell(4, 3, 5, 3);
        Assert.Equal(ElementLockState.Free, game.ElementAt(5, 3)!.LockState);
        Assert.Equal(ElementLockState.Partial, game.ElementAt(5, 2)!.LockState);
        Assert.Equal(ElementLockState.Full, game.ElementAt(6, 2)!.LockState);
        Assert.Equal(energy + 10, Balance(CurrencyType.Energy));

        game.Restart();
        // Each merge result is dragged into the next merge, ending on the partly locked (5,2),
        // which it frees. Energy is still just 10 up, so the badge paid earlier does not pay
        // again.
        game.DragCell(3, 3, 3, 4);
        game.DragCell(3, 4, 5, 3);
        game.DragCell(5, 3, 5, 2);
        Assert.Equal(("braided_loaf", ElementLockState.Free), (game.ItemAt(5, 2), game.ElementAt(5, 2)!.LockState));
        Assert.Equal(energy + 10, Balance(CurrencyType.Energy));
        game.VerifyBoard();
    }

    [Theory]
    [InlineData("en", 1600, 900)]
    [InlineData("uk", 1024, 768)]
    public void A_generator_that_cannot_drop_says_why_and_costs_nothing(string language, int width, int height)
    {
        var setup = Saves.FreePlay.InLanguage(language)
            .WithBoard((0, 0, "anvil"), (0, 8, "workbench"), (3, 3, "*berry_pie"), (3, 4, "moonflower"));
        using var game = GameDriver.Start(setup with { ScreenSize = new(width, height) });
        // With one drop left, the first use empties the anvil. Energy is noted after that use, so
        // later refusals must leave it unchanged.
        GeneratorAt(game, 0, 0).AvailableToDrop = 1;
        game.UseCell(0, 0);
        var energy = Balance(CurrencyType.Energy);

        game.RunFor(1);
        game.StepFor(80);
        game.UseCell(0, 0);
        game.Step(12);
        Assert.True(game.Shows(Texts.Of("UI/Board/Charging")));
        Assert.True(TimerShows(game, 0, 0));
        game.Screenshot($"merge/charging-{language}");

        game.FillBoard("moonflower");
        // The workbench still has all 20 drops, so the full board is the only thing stopping it,
        // and the refusal must not use up a drop.
        game.UseCell(0, 8);
        game.Step(12);
        Assert.True(game.Shows(Texts.Of("UI/Board/Full")));
        game.Screenshot($"merge/full-{language}");
        Assert.Equal((energy, 20), (Balance(CurrencyType.Energy), GeneratorAt(game, 0, 8).AvailableToDrop));
    }

    [Fact]
    public void Without_energy_a_generator_opens_the_energy_window()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "anvil")));
        User.Resources.Set(CurrencyType.Energy, 0, "test");
        game.UseCell(0, 0);

        // Either energy window is accepted, as the test does not fix which of them the game
        // offers.
        Assert.True(game.WaitForWindow<BaseWindow>() is EnergyBuyWindow or EnergyOfferWindow);
        Assert.Single(game.Board.BoardElements);
    }

    [Fact]
    public void A_generator_catches_up_after_the_machine_slept()
    {
        // The uses below leave the anvil with 0 and the workbench with 1. The workbench then gains
        // ten drops to reach 11 while the anvil still has none, so the two refill at different
        // paces.
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "anvil"), (0, 1, "workbench")));
        (GeneratorAt(game, 0, 0).AvailableToDrop, GeneratorAt(game, 0, 1).AvailableToDrop) = (1, 2);
        game.UseCell(0, 0);
        game.UseCell(0, 1);

        game.StepFor(125);
        Assert.Equal((0, 11), (GeneratorAt(game, 0, 0).AvailableToDrop, GeneratorAt(game, 0, 1).AvailableToDrop));

        // Some systems stop the frame clock while they sleep.
        game.ShiftClock(TimeSpan.FromMinutes(2));
        // A single frame must be enough to notice the jump in the clock, fill the anvil to 20 and
        // hide its timer.
        game.Step();
        Assert.Equal(20, GeneratorAt(game, 0, 0).AvailableToDrop);
        Assert.False(TimerShows(game, 0, 0));
    }

    [Fact]
    public void A_sundial_hurries_a_chest_for_good_and_the_emptied_chest_leaves()
    {
        var setup = Saves.FreePlay.WithBoard((0, 0, "timed_chest"), (0, 1, "sundial"), (0, 2, "sundial"));
        using var game = GameDriver.Start(setup with
        {
            Content = ContentFiles.Shipped.Patch(
                "data/Merge/Items/chests/timed_chest.json", chest => chest["GeneratorSettings"]!["OpenTime"] = 50),
        });
        game.UseCell(0, 0);
        game.UseCell(0, 1);
        // The restart shows that the time cut by the first sundial is saved. The second one ends
        // the wait, so the timer disappears.
        game.Restart();
        Assert.InRange(GeneratorAt(game, 0, 0).RemainingTime.Value, 19 * 60, 20 * 60);
        Assert.True(TimerShows(game, 0, 0));

        game.UseCell(0, 2);
        game.Step();
        Assert.False(TimerShows(game, 0, 0));
        // Six drops use the chest up. Six elements on the board then mean that the chest and both
        // sundials are gone and only the drops remain.
        for (var drop = 0; drop < 6; drop++)
            game.UseCell(0, 0);
        Assert.Empty(game.CellsOf("timed_chest"));
        Assert.Equal(6, game.Board.BoardElements.Count);
        game.VerifyBoard();
    }

    /// <summary>
    /// Selection holds a bubble back only while it lasts. Collecting the coin at (3,3) moves the
    /// selection away, and the overdue pike bubble then bursts into a coin too.
    /// </summary>
    [Fact]
    public void A_bubble_bursts_into_a_coin_unless_it_is_selected()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((3, 3, "*berry_pie"), (3, 5, "*pike")));
        game.TapCell(3, 5);
        game.Screenshot("merge/bubbles");
        game.StepFor(61);
        game.Step(9);
        game.Screenshot("merge/bubble-pop");
        Assert.Equal(("coin_single", "pike"), (game.ItemAt(3, 3), game.ItemAt(3, 5)));

        game.UseCell(3, 3);
        Assert.Equal((null, "coin_single"), (game.ItemAt(3, 3), game.ItemAt(3, 5)));
        Assert.Equal(1, Balance(CurrencyType.Coin));
    }

    [Fact]
    public void After_five_idle_seconds_a_pair_nudges_until_the_player_acts()
    {
        // The two locked perches cannot be merged with each other, so the hint has to choose the
        // free pike and its locked partner.
        using var game = GameDriver.Start(
            Saves.FreePlay.WithBoard((3, 3, "pike"), (3, 5, "~pike"), (0, 0, "~perch"), (0, 1, "~perch")));
        var (free, locked) = (game.Board.PresenterAt(new(3, 3))!, game.Board.PresenterAt(new(3, 5))!);
        var icon = free.Node.GetInChildren<BoardElementIcon>()!.Node;
        // 4.8 seconds is just short of the five, and the 0.4 that follow take it past them.
        game.RunFor(4.8);
        Assert.Equal(GameAnimationState.Idle, free.State);

        game.RunFor(0.4);
        Assert.Equal((GameAnimationState.Hint, GameAnimationState.HintLocked), (free.State, locked.State));
        Assert.True(icon.AnchoredPosition.X > 5);

        // Tapping even a locked item counts as acting: the hint stops and the icon is back at its
        // resting place, to two decimals.
        game.TapCell(0, 0);
        Assert.Equal(GameAnimationState.Idle, free.State);
        Assert.Equal(0, icon.AnchoredPosition.X, 2);
    }

    /// <summary>
    /// Of the three, only the free fishing_rod lights up. The locked one cannot be used, and the
    /// anvil is not part of the pike's chain.
    /// </summary>
    [Fact]
    public void Closing_an_ordered_items_window_lights_the_usable_generators_of_its_chain()
    {
        using var game = GameDriver.Start(
            Saves.FreePlay.WithBoard((0, 0, "fishing_rod"), (0, 1, "~fishing_rod"), (0, 2, "anvil")));
        var pike = User.Require<ConfigsService>().GetMergeElementConfig("pike");
        User.Require<WindowManager>().Open(new ElementInfoWindowModel { Config = pike, HintItem = pike });
        game.Dismiss<ElementInfoWindow>();

        Assert.Equal(
            [GameAnimationState.Highlight, GameAnimationState.Idle, GameAnimationState.Idle],
            Enumerable.Range(0, 3).Select(column => game.Board.PresenterAt(new(0, column))!.State));
    }

    /// <summary>
    /// The drag ends either with the window losing focus or with a release left of the screen, at x
    /// = -40. In both cases the pike must still belong to its old cell.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_item_keeps_up_with_the_pointer_and_goes_home_when_the_drag_is_lost(bool losesFocus)
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((3, 3, "pike")));
        game.Press(game.Cell(3, 3));
        game.MoveTo(game.Cell(1, 6), frames: 2);
        // Two frames after the jump the item must be at the pointer, with a distance that rounds
        // to 0.0.
        Assert.Equal(0, Vector2.Distance(game.Cell(1, 6), game.Board.PresenterAt(new(3, 3))!.Node.ScreenPosition), 1);

        if (losesFocus)
            game.SetFocus(false);
        else
            game.Release(new Vector2(-40, 300));
        Assert.Equal("pike", game.ItemAt(3, 3));
        game.VerifyBoard();
    }

    [Fact]
    public void The_board_plays_on_after_a_visit_to_another_scene()
    {
        using var game = GameDriver.Start(Saves.FreePlay.WithBoard((0, 0, "anvil")));
        var states = User.Require<StateMachineScene>();
        game.UseCell(0, 0);
        game.Await(states.ChangeState<RoomState>());
        game.Await(states.ChangeState<MergeState>());
        game.Resize(1280, 720);

        game.UseCell(0, 0);
        // The anvil plus one drop from before the visit and one from after it. A tap handled twice
        // after the return would give more.
        Assert.Equal(3, game.Board.BoardElements.Count);
        game.VerifyBoard();
    }

    /// <summary>
    /// IsType demands exactly this type, so an empty cell or an ordinary item fails here with a
    /// clear message.
    /// </summary>
    private static GeneratorBoardElement GeneratorAt(GameDriver game, int row, int column) =>
        Assert.IsType<GeneratorBoardElement>(game.ElementAt(row, column));

    /// <summary>
    /// Only for cells that hold a generator: an empty cell has no presenter to ask, and Require
    /// expects the generator view to be there.
    /// </summary>
    private static bool TimerShows(GameDriver game, int row, int column) =>
        game.Board.PresenterAt(new GridPoint(row, column))!.Node.Require<BoardElementGeneratorView>().Timer.IsActive;
}
