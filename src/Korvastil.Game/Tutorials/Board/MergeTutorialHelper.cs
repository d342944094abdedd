/*
 * Gives a lesson two ways to limit the board: marking item presenters as busy, and sending
 * restriction messages with the one drag or the cells that are allowed. The Restrict methods each
 * drop the earlier lock before they set their own, and ReleaseLock undoes both kinds, so a lesson
 * must call it before letting go of the helper. The Dispatch methods hand
 * TutorialTargetPointsMessage a function that works out screen positions, and the function yields
 * null when a target can't be found. HoldsPair and CanDropFrom tell the lesson beforehand whether
 * a step is possible.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Tutorials.Board;

/// <summary>A lesson's hold on the board: it locks items and drags, and tells the overlay where things are on screen.</summary>
public sealed class MergeTutorialHelper
{
    private readonly BoardModel _boardModel = User.Require<MergeService>().RequireModel();
    /// <summary>
    /// Only presenters this helper made busy itself, so a release leaves alone the items it found
    /// busy.
    /// </summary>
    private readonly List<IBoardElementPresenter> _lockedPresenters = [];

    /// <summary>
    /// Works on the items there at the moment of the call; one created later isn't locked. Without
    /// arguments it covers the whole board.
    /// </summary>
    public void LockAllExcept(params IReadOnlyCollection<GridPoint> cells)
    {
        foreach (var cell in _boardModel.BoardElements.Keys.Except(cells))
            LockPresenterAt(cell);
    }

    /// <summary>An item that is busy already, such as one in flight, is left to whoever made it so.</summary>
    public void LockPresenterAt(GridPoint cell)
    {
        if (_boardModel.PresenterAt(cell) is not { IsBusy: false } presenter)
            return;
        presenter.SetBusy(true);
        _lockedPresenters.Add(presenter);
    }

    public void ReleaseLock()
    {
        foreach (var presenter in _lockedPresenters)
            presenter.SetBusy(false);
        // Emptied so that a second release doesn't free an item that has since become busy for
        // another reason.
        _lockedPresenters.Clear();
        SetMergeRestriction(active: false);
    }

    public void SetMergeRestriction(
        bool active, bool hasAllowedDrag = false, GridPoint from = default, GridPoint to = default, GridPoint[]? cells = null) =>
        Bus.Send(CustomEventType.TutorialRestrict, new TutorialRestrictMessage
        {
            Active = active,
            HasAllowedDrag = hasAllowedDrag,
            From = from,
            To = to,
            AllowedCells = cells,
        });

    /// <summary>Only this item can be used, and only by tapping.</summary>
    public void RestrictToGenerator(GridPoint cell)
    {
        // An earlier lock may cover this very cell, and LockAllExcept only adds locks, so the old
        // one has to go first.
        ReleaseLock();
        LockAllExcept(cell);
        SetMergeRestriction(active: true);
    }

    public void RestrictToPair(GridPoint from, GridPoint to)
    {
        ReleaseLock();
        // The target is locked as well, which leaves the item at from as the only one to drag.
        LockAllExcept(from);
        SetMergeRestriction(active: true, hasAllowedDrag: true, from, to);
    }

    public void RestrictToCells(GridPoint[] cells)
    {
        ReleaseLock();
        LockAllExcept(cells);
        SetMergeRestriction(active: true, cells: cells);
    }

    public void RestrictBoard()
    {
        // Also sends an inactive restriction, so here the busy marks alone hold the board.
        ReleaseLock();
        LockAllExcept();
    }

    public void SetHintsActive(bool active) =>
        Bus.Send(CustomEventType.ActivateHints, new ActivateHintsMessage { Active = active });

    public void SetScrollLocked(bool locked) =>
        Bus.Send(CustomEventType.TutorialLock, new TutorialLockMessage { Locked = locked });

    /// <summary>Whether the drag would be a merge.</summary>
    public bool HoldsPair(MergeTutorialPair pair) =>
        _boardModel.ElementAt(pair.First) is { IsAvailable: true } dragged
        && _boardModel.ElementAt(pair.Second) is { IsBlocked: false, IsBubble: false } target
        && dragged.MergeElementConfig == target.MergeElementConfig
        && dragged.GetNextInProgress() is not null;

    /// <summary>Whether the cell holds a generator that has something to drop, and the board has room for it.</summary>
    public bool CanDropFrom(GridPoint cell) =>
        _boardModel.ElementAt(cell) is GeneratorBoardElement { IsAvailable: true, AvailableToDrop: > 0 }
        && _boardModel.FreeCellCount > 0;

    public bool TryCellScreen(GridPoint cell, out Vector2 point)
    {
        var isFound = TryGetCellsScreenRect([cell], out var rect);
        // When the cell has no view this is the centre of a default rect, so look at the result
        // first.
        point = rect.Center;
        return isFound;
    }

    public bool TryGetCellsScreenRect(IEnumerable<GridPoint> cells, out Rect rect)
    {
        // Cells without a view are left out, so the result can be true with only some found. Views
        // spanning 0 to 100 and 200 to 300 across give one rect from 0 to 300.
        List<Rect> found =
            [.. from cell in cells let view = _boardModel.CellAt(cell) where view.Exists() select view.Node.ScreenRect];
        // Aggregate without a seed throws on an empty list, hence the count.
        rect = found.Count > 0 ? found.Aggregate((all, next) => all.Union(next)) : default;
        return found.Count > 0;
    }

    public bool TryGetBoardScreenRect(out Rect rect) => TryGetCellsScreenRect(_boardModel.Cells.Keys, out rect);

    public void DispatchPairPoints(GridPoint start, GridPoint end) =>
        TutorialTargetPointsMessage.Send(() => LocatePair(start, end, holeFitSize: null));

    /// <summary>The hole is made to frame both cells, however far apart they are.</summary>
    public void DispatchPairPointsInHole(GridPoint start, GridPoint end) => TutorialTargetPointsMessage.Send(
        () => TryGetCellsScreenRect([start, end], out var both) ? LocatePair(start, end, both.Size) : null);

    /// <param name="pointsAt">Makes the points from the middle of the cell.</param>
    public void DispatchCellPoints(GridPoint cell, Func<Vector2, TutorialTargetPointsMessage> pointsAt) =>
        TutorialTargetPointsMessage.Send(() => TryCellScreen(cell, out var point) ? pointsAt(point) : null);

    /// <summary>Returns whether the HUD shows that item.</summary>
    public bool DispatchHudPoints(HUDPanelItemType item, Func<Vector2, TutorialTargetPointsMessage> pointsAt) =>
        TutorialTargetPointsMessage.Send(
            () => HudTargetRequestMessage.Ask(item) is { Found: true } target ? pointsAt(target.ScreenPosition) : null);

    public void DispatchServePoints(
        string? orderId, Func<TutorialServeTargetRequestMessage, TutorialTargetPointsMessage> pointsAt) =>
        TutorialTargetPointsMessage.Send(() =>
        {
            var card = new TutorialServeTargetRequestMessage { OrderId = orderId };
            // The request doubles as the reply: whoever answers fills in the card that pointsAt
            // then reads.
            return Bus.Send(CustomEventType.TutorialServeTargetRequest, card).Found ? pointsAt(card) : null;
        });

    /// <summary>
    /// Looks up both ends separately, so one missing cell gives null even where a shared rect was
    /// found.
    /// </summary>
    private TutorialTargetPointsMessage? LocatePair(GridPoint start, GridPoint end, Vector2? holeFitSize) =>
        TryCellScreen(start, out var from) && TryCellScreen(end, out var to)
            ? new TutorialTargetPointsMessage { SlideStartPosition = from, SlideEndPosition = to, HoleFitSize = holeFitSize }
            : null;
}
