using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Tests.Journeys;

public sealed partial class MergeJourneys
{
    private static int Balance(CurrencyType currency) => User.Resources.Get(currency);

    private static string[] Layout(GameDriver game) =>
        [.. game.Board.BoardElements.Select(cell => $"{cell.Key} {cell.Value.ID} {cell.Value.LockState}").Order()];

    [Fact]
    public void A_generator_turns_energy_into_items_that_merge_and_survive_a_restart()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.Screenshot("merge/start");
        var energy = Balance(CurrencyType.Energy);
        var before = game.CellsOf("wheat_ear");

        game.TapCell(1, 4);
        Assert.Equal(energy, Balance(CurrencyType.Energy));
        game.TapCell(1, 4);
        Assert.Equal(energy - 1, Balance(CurrencyType.Energy));
        var dropped = Assert.Single(game.CellsOf("wheat_ear").Except(before));
        Assert.True(game.Board.PresenterAt(dropped)!.IsBusy);
        game.Step(10);
        game.Screenshot("merge/flight");
        game.WaitForBoardAtRest();
        Assert.Equal(0, Vector2.Distance(game.Cell(dropped), game.Board.PresenterAt(dropped)!.Node.ScreenRect.Center), 1);

        game.DragCell(dropped, new GridPoint(3, 4));
        game.Step(12);
        game.Screenshot("merge/merge");
        Assert.Equal("flour_sack", game.ItemAt(3, 4));
        Assert.Null(game.Board.ElementAt(dropped));

        var layout = Layout(game);
        game.Restart();
        Assert.Equal(layout, Layout(game));
        Assert.Equal(29, ((GeneratorBoardElement)game.ElementAt(1, 4)!).AvailableToDrop);
    }
}
