using Korvastil.Engine.Input;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Core.Messages;
using Korvastil.Game.Merge;
using Korvastil.Game.UI.Animations;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Benchmarks;

/// <summary>A full board of different items, with a drag, flights and a hint under way.</summary>
internal sealed class BoardBenchScene : IBenchScene
{
    private const int FramesPerFlight = 15;

    private static readonly GridPoint Dragged = new(3, 4);
    private static readonly GridPoint Source = new(0, 0);

    public string Name => "board";

    public GameSetup Setup => Saves.FreePlay.WithBoard();

    /// <summary>Puts a different item on each cell, as many as there are cells.</summary>
    public static void FillBoard(GameDriver game)
    {
        foreach (var (cell, item) in game.Board.Cells.Keys.Zip(User.Require<ConfigsService>().GetMergeElementConfigs()))
            game.Place(item.ID, cell.X, cell.Y);
    }

    public void Begin(GameDriver game)
    {
        FillBoard(game);
        game.Press(game.Cell(Dragged));
        game.MoveTo(game.Cell(Source));

        // A drag switches the idle hint off, so this one is started by hand.
        game.Board.PresenterAt(new GridPoint(1, 1))?.SetState(GameAnimationState.Hint, Vector2.UnitX);
        game.Board.PresenterAt(new GridPoint(1, 3))?.SetState(GameAnimationState.Hint, -Vector2.UnitX);
    }

    public void Act(GameDriver game, int frame)
    {
        InputQueue.MoveMouse(game.Cell(Dragged) + Maths.Direction(frame * 3) * 200);
        if (frame % FramesPerFlight != 0)
            return;

        var cell = new GridPoint(5, frame / FramesPerFlight % game.Board.BoardWidth);
        var item = game.Board.BoardElements[cell];
        BoardRequests.Remove(cell);
        Bus.Send(CustomEventType.CreateElement, new CreateElementMessage
        {
            FromPosition = game.Board.GetPosition(Source),
            FromPoint = Source,
            ToPoint = cell,
            NewElement = item,
        });
    }
}
