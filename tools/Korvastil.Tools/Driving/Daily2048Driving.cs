using System.Globalization;
using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Events.Daily2048;
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class Daily2048Driving
{
    public const string EventName = "Daily2048";

    private const float SwipeLength = 120;

    extension(GameDriver game)
    {
        /// <summary>Opens the event centre, takes the daily bonus if that is due, and turns to the game's page.</summary>
        public Daily2048SubScreen Open2048Page()
        {
            game.OpenEventCenter();
            game.RunFor(2);
            if (User.Require<WindowManager>().IsOpen<RewardsWindow>())
                game.CollectRewards();
            return game.SelectEvent<Daily2048SubScreen>(EventName);
        }

        public Daily2048GameWindow Play2048()
        {
            game.Click(game.Find<Daily2048SubScreen>().PlayButton);
            return game.WaitForWindow<Daily2048GameWindow>();
        }

        /// <summary>Drags from the middle of the board, without waiting for the move.</summary>
        /// <param name="direction">On the screen, where y grows upward.</param>
        public void Flick(Vector2 direction)
        {
            var start = game.Find<Daily2048BoardController>().Node.ScreenRect.Center;
            game.Drag(start, start + direction * SwipeLength, frames: 2);
        }

        /// <summary>Flicks, and waits for the tiles to come to rest.</summary>
        public void Swipe(Vector2 direction)
        {
            game.Flick(direction);
            game.RunFor(0.45);
        }

        /// <summary>The number that shows on each cell; row 0 is at the top.</summary>
        public Dictionary<Vector2Int, int> Tiles2048()
        {
            var board = game.Find<Daily2048BoardController>();
            return board.TilesContainer.GetAllInChildren<Tile2048View>().ToDictionary(
                tile => board.CellViews.Single(cell => cell.Node.ScreenRect.Contains(tile.Node.ScreenRect.Center)).Coordinates,
                tile => int.Parse(tile.NumTileText.Text, CultureInfo.InvariantCulture));
        }

        /// <summary>Swipes round and round.</summary>
        public void SwipeUntil(Func<bool> condition, int moves = 1000)
        {
            Vector2[] round = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];
            for (var move = 0; !condition(); move++)
            {
                if (move == moves)
                    throw new JourneyException($"{moves} swipes were not enough.");
                game.Swipe(round[move % round.Length]);
            }
        }
    }
}
