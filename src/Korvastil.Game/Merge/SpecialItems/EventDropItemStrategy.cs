namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>An item that a tap turns into progress of a live event.</summary>
public sealed class EventDropItemStrategy : SpecialItemStrategyBase
{
    public override ConsumableType Type => ConsumableType.EventDropItem;

    public override SpecialItemsSameTypeInteraction GetSameTypeInteraction() => SpecialItemsSameTypeInteraction.Merge;

    public override bool HandleClick(GridPoint point, ConsumableSettings settings)
    {
        BoardRequests.Remove(point);
        return true;
    }
}
