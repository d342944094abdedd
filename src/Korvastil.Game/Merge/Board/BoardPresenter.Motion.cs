/*
 * Moves item views between cells and starts their animations, without touching the model's
 * elements. Swaps go through ExchangeViews and MoveInto to SlideHomeAsync, which also serves a
 * reset drag; newly created items with a start position use FlyInAsync. The flights and slides are
 * started and left running, so the board can change before one ends.
 */
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Board;

public sealed partial class BoardPresenter
{
    /// <summary>Ends a flight or a slide that is under way, so that no two of them fight over one item.</summary>
    private static void Land(IBoardElementPresenter? item) => item?.Node.KillTweens(complete: true);

    private void Play(GridPoint point, GameAnimationState state) => Model.PresenterAt(point)?.PlayAnimationAsync(state).Forget();

    private void ExchangeViews(BoardCellView from, BoardCellView to)
    {
        // Both items are read before either cell is detached, because the cells are emptied and
        // refilled below.
        var (dragged, displaced) = (from.BoardElementPresenter, to.BoardElementPresenter);
        Land(dragged);
        Land(displaced);
        from.DetachObject();
        to.DetachObject();
        MoveInto(from, displaced);
        MoveInto(to, dragged);
        displaced?.Select(false);
        dragged?.Select(true);
    }

    private void MoveInto(BoardCellView cell, IBoardElementPresenter? item)
    {
        // The item keeps its current place, so that the slide has somewhere to start from.
        cell.AttachObject(item, resetPosition: false);
        if (item is not null)
            SlideHomeAsync(item, cell).Forget();
    }

    private async FrameTask SlideHomeAsync(IBoardElementPresenter item, BoardCellView cell)
    {
        Land(item);
        // A swap starts two slides on this one controller, so no await may come between setting
        // the target and starting the move.
        View.FlyAnimationController.SetTarget(item.Node);
        item.SetBusy(true);
        cell.MoveToFront();
        await View.FlyAnimationController.PlayMove();
        item.SetBusy(false);
        cell.RestoreSiblingIndex();
    }

    private async FrameTask FlyInAsync(IBoardElementPresenter item, BoardCellView cell, Vector2 fromPosition)
    {
        var fly = View.FlyAnimationController;
        fly.SetTarget(item.Node);
        item.SetBusy(true);
        item.PlayAnimationAsync(GameAnimationState.Appear, new GameAnimationParams { Duration = fly.FlyDuration }).Forget();
        var flight = fly.PlayFly(View.CellsContainer, cell.Node.Size, fromPosition, Model.GetPosition(cell.Point));
        var trail = View.FlightTrailAnimationController.Play(item.Node, cell.Node.Size.X);

        await flight;
        View.FlightTrailAnimationController.Finish(trail);
        item.SetBusy(false);
        // The item may have been merged, moved or removed during the flight; only one that still
        // belongs to this cell is put into its container.
        if (cell.BoardElementPresenter == item)
            item.SetParent(cell.ObjectContainer, resetPosition: true);
    }
}
