using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Merge.SpecialItems;

/// <summary>What one kind of special item does. Unless it says otherwise, it can't be used on another item.</summary>
public abstract class SpecialItemStrategyBase
{
    public abstract ConsumableType Type { get; }

    /// <summary>Its name in analytics.</summary>
    public virtual string SpecItemName => "";

    /// <summary>Whether it is used by dragging it onto a target.</summary>
    public virtual bool SupportsDragApplication => false;

    protected MergeService MergeService { get; } = User.Require<MergeService>();

    protected AnalyticsService Analytics { get; } = User.Require<AnalyticsService>();

    protected BoardModel Board => MergeService.RequireModel();

    /// <summary>The selected item was tapped. True when it acted.</summary>
    public abstract bool HandleClick(GridPoint point, ConsumableSettings settings);

    public virtual bool CanApplyTo(BoardElement target) => false;

    /// <summary>Carries out a confirmed drop. False when nothing came of it.</summary>
    public virtual bool ApplyTo(GridPoint itemPoint, GridPoint targetPoint) => false;

    public virtual SpecialItemsSameTypeInteraction GetSameTypeInteraction() => SpecialItemsSameTypeInteraction.None;

    /// <summary>What the target would become.</summary>
    public virtual MergeElementConfig? GetDragResultPreview(BoardElement target) => null;

    protected static string OrderLevelOf(string id) => User.Require<OrdersService>().GetMaxOrderLevelForElement(id);

    /// <summary>Whether a tool may touch the item at all.</summary>
    protected static bool IsWorkable(BoardElement target) =>
        target is { IsLocked: false, IsBlocked: false, Type: not ElementType.VariantChest }
        && !target.MergeElementConfig.CommonSettings.IsConsumable;

    /// <summary>Has a new item fly from the tool's cell into its own.</summary>
    protected void Produce(MergeElementConfig item, GridPoint from, GridPoint to)
    {
        var element = BoardElementsFactory.CreateBoardElement(item, to);
        MergeService.UpdateProgress(item);
        Bus.Send(CustomEventType.CreateElement, new CreateElementMessage
        {
            FromPosition = from == to ? Vector2.Zero : Board.GetPosition(from),
            ToPoint = to,
            NewElement = element,
        });
    }
}
