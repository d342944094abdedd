/*
 * Plays 600 random moves on a small board and checks at every fiftieth that the shown items still
 * match the board's data. One seed drives both the game and the choice of moves, so a failing run
 * can be repeated.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Tests.Merge;

public sealed class BoardMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Hasty_random_play_leaves_the_picture_true_to_the_board(int seed)
    {
        var setup = Saves.FreePlay
            .WithBoard((2, 2, "anvil"), (3, 3, "timed_chest"), (2, 4, "~belt_buckle"), (2, 5, "#leather_glove"));
        using var game = GameDriver.Start(setup with { Seed = seed });
        var random = new RandomStream(seed);
        // Enough for the at most 1,800 taps of a run, so generators do not fall silent for lack of
        // energy.
        User.Resources.Set(CurrencyType.Energy, 10_000, "test");

        for (var move = 1; move <= 600; move++)
        {
            // Seven in ten targets are occupied cells, which favours merges and swaps. The others
            // may be any cell, as Range leaves out its upper bound.
            var (from, to) = (Occupied(), random.Value() < 0.7f ? Occupied() : new(random.Range(0, 7), random.Range(0, 9)));
            if (game.Board.BoardElements[from].IsBubble)
                game.StepFor(61);
            else if (game.Board.BoardElements[from] is GeneratorBoardElement && random.Value() < 0.8f)
                TapThrice(game.Cell(from));
            else
                game.Drag(game.Cell(from), game.Cell(to), frames: random.Range(1, 4));
            if (move % 50 == 0)
                game.VerifyBoard();
        }
        // Guards against a run in which nothing happened: some items must have been merged
        // upwards.
        Assert.Contains(game.Board.BoardElements.Values, item => item.Level > 2 && item.Type == ElementType.Regular);

        GridPoint Occupied() => game.Board.BoardElements.Keys.ElementAt(random.Range(0, game.Board.BoardElements.Count));

        void TapThrice(Vector2 point)
        {
            for (var tap = 0; tap < 3; tap++)
                game.Click(point);
        }
    }
}
