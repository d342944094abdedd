using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Tools.Driving;

/// <summary>Plays and reads the merge board. Cells are given as row and column, from the top left.</summary>
public static class BoardDriving
{
    extension(GameDriver game)
    {
        public BoardModel Board => User.Require<MergeService>().RequireModel();

        /// <summary>The screen point at the middle of a cell.</summary>
        public Vector2 Cell(int row, int column) => game.Cell(new GridPoint(row, column));

        public Vector2 Cell(GridPoint point) => game.Board.Cells[point].Node.ScreenRect.Center;

        public BoardElement? ElementAt(int row, int column) => game.Board.ElementAt(new GridPoint(row, column));

        /// <summary>The id of the item on a cell; null for an empty one.</summary>
        public string? ItemAt(int row, int column) => game.ElementAt(row, column)?.ID;

        /// <summary>Where the items with this id stand that the player can use, in reading order.</summary>
        public List<GridPoint> CellsOf(string id) =>
            [.. from cell in game.Board.BoardElements where cell.Value.ID == id && cell.Value.IsAvailable
                orderby cell.Key select cell.Key];

        /// <summary>One tap, once the cell can be reached and its item is at rest.</summary>
        public void TapCell(GridPoint point) => game.Click(game.ReachCell(point));

        public void TapCell(int row, int column) => game.TapCell(new GridPoint(row, column));

        /// <summary>Taps an item until it acts, which takes two taps unless the last one was on it too.</summary>
        public void UseCell(GridPoint point)
        {
            if (game.Board.PresenterAt(point)?.GetModel().ClicksCount == 0)
                game.TapCell(point);
            game.TapCell(point);
        }

        public void UseCell(int row, int column) => game.UseCell(new GridPoint(row, column));

        public void DragCell(GridPoint from, GridPoint to) => game.Drag(game.ReachCell(from), game.Cell(to));

        public void DragCell(int fromRow, int fromColumn, int toRow, int toColumn) =>
            game.DragCell(new GridPoint(fromRow, fromColumn), new GridPoint(toRow, toColumn));

        /// <summary>Waits until no item is flying or sliding.</summary>
        public void WaitForBoardAtRest() =>
            game.WaitUntil(() => !game.Board.Cells.Values.Any(cell => cell.BoardElementPresenter is { IsBusy: true }));

        /// <summary>Waits until the board is at rest, and fails unless each cell then shows the model's item.</summary>
        public void VerifyBoard()
        {
            game.WaitForBoardAtRest();
            foreach (var (point, cell) in game.Board.Cells)
            {
                var (element, view) = (game.Board.ElementAt(point), cell.BoardElementPresenter?.Node);
                var shown = view?.GetInChildren<BoardElementIcon>(includeInactive: true)?.Image.Sprite;
                if (shown != element?.MergeElementConfig.ElementIcon || element is not null && element.LogicPosition != point)
                    throw new JourneyException($"{point} holds {element?.ID ?? "nothing"} but shows {shown?.Name ?? "nothing"}.");
                if (view is not null && (!view.IsWithin(cell) || Vector2.Distance(view.ScreenRect.Center, game.Cell(point)) > 1))
                    throw new JourneyException($"{view} is not in its cell.");
            }
        }

        /// <summary>Puts a new item on the shown board, in place of whatever stands there.</summary>
        public BoardElement Place(string id, int row, int column)
        {
            var point = new GridPoint(row, column);
            var element = BoardElementsFactory.CreateBoardElement(ConfigOf(id), point);
            BoardRequests.Remove(point);
            BoardRequests.Create(element, point);
            return element;
        }

        /// <summary>Puts the item on every free cell of the shown board.</summary>
        public void FillBoard(string id)
        {
            while (User.Require<MergeService>().GetFreeCell() is { } free)
                game.Place(id, free.X, free.Y);
        }

        private Vector2 ReachCell(GridPoint point)
        {
            game.WaitUntil(() => game.Board.PresenterAt(point) is not { IsBusy: true });
            return game.Reach(game.Board.Cells[point].Node);
        }
    }

    /// <summary>
    /// Starts from a board that holds only these items. A mark before an id changes the item: "#" covers it, "~" half-locks it
    /// and "*" puts it in a bubble.
    /// </summary>
    public static GameSetup WithBoard(this GameSetup setup, params (int Row, int Column, string Item)[] items) => setup.Then(() =>
    {
        var merge = User.Require<MergeService>();
        merge.InitializeFromSaveOrDefaults();
        var board = merge.RequireModel().BoardElements;
        board.Clear();
        foreach (var (row, column, item) in items)
        {
            var element = board[new GridPoint(row, column)] = Arrange(item, new GridPoint(row, column));
            if (element.IsAvailable)
                merge.DiscoverElement(element.MergeElementConfig);
        }
    });

    private static BoardElement Arrange(string item, GridPoint point)
    {
        var config = ConfigOf(item.TrimStart('#', '~', '*'));
        var lifetime = User.Require<ConfigsService>().MainBoardLevelConfig.BubbleLifetimeSeconds;
        var element = item[0] == '*'
            ? BoardElementsFactory.CreateBubbleElement(config, point, lifetime)
            : BoardElementsFactory.CreateBoardElement(config, point, isLocked: item[0] is '#' or '~');
        element.IsBlocked = item[0] == '#';
        return element;
    }

    private static MergeElementConfig ConfigOf(string id) =>
        User.Require<ConfigsService>().GetMergeElementConfig(id) ?? throw new JourneyException($"There is no item \"{id}\".");
}
