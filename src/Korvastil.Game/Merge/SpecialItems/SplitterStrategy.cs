/*
 * Spends one use to swap the target for two items of the level below, one on the target's cell and
 * one on a free cell. CanApplyTo screens the target, and ApplyTo changes the board only once it
 * has both the lower level and a free cell.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>Cuts an item into two of the level below.</summary>
public sealed class SplitterStrategy : SpecialItemStrategyBase
{
    private const string BoardFullTypePlayer = "player";

    public override ConsumableType Type => ConsumableType.Splitter;

    public override string SpecItemName => "sickle";

    public override bool SupportsDragApplication => true;

    public override SpecialItemsSameTypeInteraction GetSameTypeInteraction() => SpecialItemsSameTypeInteraction.Merge;

    public override MergeElementConfig? GetDragResultPreview(BoardElement target) => target.GetPreviousInProgress();

    public override bool HandleClick(GridPoint point, ConsumableSettings settings)
    {
        Log.Info($"Splitter usages remaining: {Board.ElementAt(point)?.UsagesRemaining}");
        return false;
    }

    public override bool CanApplyTo(BoardElement target) => IsWorkable(target) && target.GetPreviousInProgress() is not null;

    public override bool ApplyTo(GridPoint itemPoint, GridPoint targetPoint)
    {
        if (Board.ElementAt(itemPoint) is not { } splitter)
            return false;
        if (Board.ElementAt(targetPoint)?.GetPreviousInProgress() is not { } half)
            return false;

        // Comes before the search for a cell, so the splitter's position is reset whether or not
        // the cut goes through.
        BoardRequests.ResetPosition(itemPoint);
        // Searched while the target still holds its cell, so the halves get different cells. A
        // full board ends the cut before a use is spent.
        if (MergeService.GetFreeCell() is not { } freeCell)
        {
            Bus.Send(CustomEventType.BoardFull);
            Analytics.Send(new AnalyticsEventBoardFull(BoardFullTypePlayer));
            return false;
        }

        BoardRequests.Remove(targetPoint);
        // The count lives on the element: 3 becomes 2 and the splitter stays, 1 becomes 0 and it
        // is removed.
        if (--splitter.UsagesRemaining <= 0)
            BoardRequests.Remove(itemPoint);
        Produce(half, itemPoint, targetPoint);
        Produce(half, itemPoint, freeCell);
        var hasOrder = OrderLevelOf(half.ID);
        Analytics.Send(new AnalyticsEventUseSickle(half.ID, hasOrder, splitter.UsagesRemaining));
        return true;
    }
}
