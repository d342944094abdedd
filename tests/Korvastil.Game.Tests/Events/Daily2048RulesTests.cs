/*
 * Checks the rules of the 2048 board, the choice of tiles for a continue, the progress thresholds
 * and the swipe input. The board tests write a position as text, let Board turn it into a model
 * and compare the result as cells and numbers. They need no running game; the tracker and input
 * tests start one and listen to the messages sent. Cells are counted from the left and from row 0,
 * and a positive y direction leads to higher rows.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Events.Daily2048;
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Events.Daily2048.Rules;

namespace Korvastil.Game.Tests.Events;

public sealed class Daily2048RulesTests
{
    /// <summary>
    /// Full, and no two neighbours are equal, so no move is possible.
    /// </summary>
    private const string Blocked = "8 2 16 4/32 64 8 128/2 16 256 8/64 32 512 16";

    /// <summary>
    /// Merges are reported by index into this list. Only indexes 1 and 3 pay, 10 + 25 = 35 coins in
    /// all.
    /// </summary>
    private static readonly Daily2048Config Config = new()
    {
        TileStates = [Level(2), Level(4, coins: 10), Level(8), Level(16, coins: 25)],
    };

    // Rows are parted by slashes, from row 0; 0 is an empty cell.
    [Theory]
    [InlineData("2 2 2 2", -1, 0, "4 4 0 0")]
    [InlineData("4 2 2 0", -1, 0, "4 4 0 0")]
    [InlineData("2 2 4 0", -1, 0, "4 4 0 0")]
    [InlineData("2 2 2 0", 1, 0, "0 0 2 4")]
    [InlineData("16 0 0 16", 1, 0, "0 0 0 32")]
    [InlineData("2/2/2/0", 0, 1, "0/0/2/4")]
    [InlineData("0/2/2/2", 0, -1, "4/2/0/0")]
    [InlineData("2 4 0 0", -1, 0, "2 4 0 0")]
    public void A_move_slides_all_and_merges_each_tile_once(string before, int x, int y, string after)
    {
        // Tiles nearest the target edge merge first: "2 2 2 0" moved right gives "0 0 2 4", not "0
        // 0 4 2". A merged tile is locked for the rest of the move, so "4 2 2 0" moved left stops
        // at "4 4 0 0".
        var board = Board(before);
        Assert.Equal(before != after, board.TryMove(new Vector2Int(x, y)).Changed);
        Assert.Equal(Numbers(Board(after)), Numbers(board));
        // A tile is held both in the list and in the grid, and the two must agree after a move.
        Assert.All(board.Tiles, tile => Assert.Same(tile, board.Grid.GetCell(tile.Cell)));
    }

    [Fact]
    public void A_move_lists_its_actions_in_order_and_its_locks_end_with_it()
    {
        var board = Board("2 2 2 2");
        var result = board.TryMove(Tile2048Directions.Left);
        // The tile from 1 merges into 0, the one from 2 slides to 1, and the one from 3 merges
        // into it there. A merge therefore names the cell where its partner ends up, not the one
        // it left.
        Assert.Equal([(1, 0), (3, 1)], result.Merges.Select(merge => (merge.From.X, merge.To.X)));
        Assert.Equal([(2, 1)], result.Moves.Select(move => (move.From.X, move.To.X)));

        // The two 4s made by the last move may merge now; a lock that outlived its move would
        // leave them apart.
        board.TryMove(Tile2048Directions.Left);
        Assert.Equal((8, 2), board.Tiles.Select(tile => (tile.Number, tile.StateIndex)).Single());
    }

    [Fact]
    public void A_new_tile_draws_its_cell_row_by_row_and_then_its_level()
    {
        var board = new Tile2048BoardModel(Config, new RandomStream(7));
        // The same seed gives the same draws, so this stream foretells what the board will do.
        var draws = new RandomStream(7);
        // Index 6, for example, is the cell at column 2 of row 1. The order matters because a draw
        // picks by position in this list.
        var empty = Enumerable.Range(0, 16).Select(index => new Vector2Int(index % 4, index / 4)).ToList();
        while (empty.Count > 0)
        {
            // The cell is drawn before the number, as tuple parts are evaluated from left to
            // right. Swapping them would use the draws in another order.
            var expected = (Cell: draws.Pick(empty), Number: draws.Value() > 0.9f ? 4 : 2);
            var tile = board.CreateTile()!;
            Assert.Equal(expected, (tile.Cell, tile.Number));
            empty.Remove(tile.Cell);
        }
        Assert.Null(board.CreateTile());
    }

    /// <summary>
    /// The second board has an 8 below another 8 in its last column, and the third has one empty
    /// cell; either is enough to go on.
    /// </summary>
    [Theory]
    [InlineData(Blocked, true)]
    [InlineData("8 2 16 4/32 64 8 128/2 16 256 8/64 32 512 8", false)]
    [InlineData("8 2 16 4/32 64 8 128/2 16 256 8/64 32 512 0", false)]
    public void The_game_is_over_on_a_full_board_with_no_pair(string rows, bool isOver) =>
        Assert.Equal(isOver, Board(rows).CheckForGameOver());

    /// <summary>
    /// In the second board the two 16s go first although smaller tiles exist, then the 2 and the 4.
    /// With equal numbers the tile created first goes first: the 8 at 0,0. A board with fewer than
    /// four tiles gives what it has.
    /// </summary>
    [Theory]
    [InlineData(Blocked, "1,0 0,2 3,0 0,0")]
    [InlineData("8 16 16 2/4 32", "1,0 2,0 3,0 0,1")]
    [InlineData("4 2", "1,0 0,0")]
    public void A_continue_takes_pairs_first_and_then_the_smallest_and_oldest(string rows, string cells)
    {
        var tiles = new Tile2048ContinueLogic(Board(rows)).GetTilesToRemove(4);
        Assert.Equal(cells, string.Join(' ', tiles.Select(tile => $"{tile.Cell.X},{tile.Cell.Y}")));
    }

    [Fact]
    public void Every_threshold_on_the_way_is_passed_and_paid_once()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        using var listening = new Subscriptions();
        List<string> heard = [];
        listening.Listen<Daily2048ThresholdReachedMessage>(
            CustomEventType.Daily2048ThresholdReached, message => heard.Add($"reached {message.ThresholdIndex}"));
        listening.Listen<Daily2048ProgressUpdatedMessage>(
            CustomEventType.Daily2048ProgressUpdated,
            message => heard.Add($"next {message.CurrentTargetIndex} at {(int)(message.BarFillAmount * 100)}"));
        var tracker = new Tile2048ProgressTracker();
        tracker.Initialize(Config);
        Assert.Null(tracker.BuildAccumulatedReward());

        // The jump to 2 passes thresholds 1 and 2 and fills 2/3 of the bar, cut to 66. Repeated or
        // lower levels change nothing, and 9 lies beyond the list, so it counts as the last index,
        // 3.
        int[] merges = [0, 2, 2, 1, 9, 10];
        Assert.Equal([false, true, false, false, true, false], merges.Select(tracker.OnTileMerged).ToList());
        Assert.Equal(["reached 1", "reached 2", "next 3 at 66", "reached 3", "next 4 at 100"], heard);
        Assert.True(tracker is { IsGameComplete: true } && tracker.BuildAccumulatedReward() is { ID: "Coin", Amount: 35 });
    }

    [Fact]
    public void A_drag_is_one_swipe_along_its_longer_axis()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.OpenEventCenter();
        using var input = new Tile2048InputHandler();
        using var listening = new Subscriptions();
        List<Vector2Int> heard = [];
        listening.Listen<Daily2048TileMovedMessage>(CustomEventType.Daily2048TileMoved, message => heard.Add(message.Direction));
        input.SetEnabled(true);

        var start = new Vector2(800, 450);
        // The longer axis has to reach 50: (49, -49) is ignored although its diagonal is longer.
        // At (60, 60) the vertical axis wins. Dragging up has a positive y on the screen but leads
        // to lower rows, hence (0, -1).
        foreach (var travel in new Vector2[] { new(60, 59), new(60, 60), new(49, -49), new(0, -50) })
            game.Drag(start, start + travel, frames: 1);
        // Spread over several frames and far beyond the limit, this drag still counts as one
        // swipe.
        game.Drag(start, start - new Vector2(400, 0));
        Assert.Equal([new(1, 0), new(0, -1), new(0, 1), new(-1, 0)], heard);
    }

    /// <summary>
    /// A level without coins still carries a reward of 1 Coin, so ignoring HasReward would show up
    /// as 36 instead of 35.
    /// </summary>
    private static Daily2048TileState Level(int number, int coins = 0) =>
        new() { Number = number, HasReward = coins > 0, Reward = RewardModel.OfCurrency(CurrencyType.Coin, Math.Max(coins, 1)) };

    /// <summary>
    /// Creates the tiles row by row, which also sets their age for the continue test. Rows may be
    /// short or missing; the rest stays empty.
    /// </summary>
    private static Tile2048BoardModel Board(string rows)
    {
        var board = new Tile2048BoardModel(Config, new RandomStream(1));
        foreach (var (y, row) in rows.Split('/').Index())
        {
            // The zeros are filtered out after indexing, so each number keeps its own column.
            foreach (var (x, number) in row.Split(' ').Select(int.Parse).Index().Where(cell => cell.Item > 0))
            {
                // The index follows from the number, 2 giving 0 and 16 giving 3. Larger numbers
                // point past the four configured levels.
                var tile = board.CreateTileAt(new Vector2Int(x, y))!;
                (tile.Number, tile.StateIndex) = (number, int.Log2(number) - 1);
            }
        }
        return board;
    }

    /// <summary>
    /// Ignores the order of the tiles, and throws if two of them share a cell.
    /// </summary>
    private static Dictionary<Vector2Int, int> Numbers(Tile2048BoardModel board) =>
        board.Tiles.ToDictionary(tile => tile.Cell, tile => tile.Number);
}
