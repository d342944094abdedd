/*
 * Offers an upgrade by drag: CanApplyTo screens the target, GetDragResultPreview shows the next
 * level, and ApplyTo replaces both items with that one. A tap does nothing.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>Raises an item by one level. It is gone after one use, however many it has pooled.</summary>
public sealed class RainbowGemStrategy : SpecialItemStrategyBase
{
    public override ConsumableType Type => ConsumableType.RainbowGem;

    public override string SpecItemName => "staff";

    public override bool SupportsDragApplication => true;

    public override SpecialItemsSameTypeInteraction GetSameTypeInteraction() => SpecialItemsSameTypeInteraction.Merge;

    public override MergeElementConfig? GetDragResultPreview(BoardElement target) => target.GetNextInProgress();

    public override bool HandleClick(GridPoint point, ConsumableSettings settings) => false;

    /// <summary>
    /// Generators are refused even if they have a next level.
    /// </summary>
    public override bool CanApplyTo(BoardElement target) =>
        IsWorkable(target) && target.Type != ElementType.Generator && target.GetNextInProgress() is not null;

    public override bool ApplyTo(GridPoint itemPoint, GridPoint targetPoint)
    {
        // Read before the removals, because the result comes from the element still on the target
        // cell. The lock and generator rules are not checked again here, so the caller must have
        // asked CanApplyTo.
        if (Board.ElementAt(targetPoint)?.GetNextInProgress() is not { } next)
            return false;

        BoardRequests.Remove(targetPoint);
        BoardRequests.Remove(itemPoint);
        Produce(next, itemPoint, targetPoint);
        Analytics.Send(new AnalyticsEventUseStaff(next.ID, OrderLevelOf(next.ID), 0));
        return true;
    }
}
