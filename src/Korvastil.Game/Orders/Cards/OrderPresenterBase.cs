/*
 * Links an order model to its view. Board changes, completed orders and calls to Update all end in
 * Refresh, which works out CanComplete and then lets the subclass draw it in RefreshView.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.ElementInfo;

namespace Korvastil.Game.Orders.Cards;

/// <summary>Keeps the view of an order in step with what the player has.</summary>
public abstract class OrderPresenterBase<TView, TModel> : Presenter<TView, TModel>
    where TView : class, IView
    where TModel : OrderCardModel, new()
{
    private bool _itemInfoLocked;

    public OrderData Order => Model.Order;

    protected ConfigsService Configs { get; } = User.Require<ConfigsService>();

    protected OrdersService Orders { get; } = User.Require<OrdersService>();

    protected WindowManager Windows { get; } = User.Require<WindowManager>();

    public virtual void Update(OrderData order)
    {
        Model.UpdateOrder(order);
        Refresh();
    }

    /// <summary>
    /// The lock is read at the time of the click, so it also applies to slots that were built
    /// earlier.
    /// </summary>
    public void SetItemInfoLocked(bool locked) => _itemInfoLocked = locked;

    public virtual void Remove() => Dispose();

    protected abstract void RefreshView();

    /// <summary>
    /// An override has to call this one, or the card no longer follows the board and other orders.
    /// </summary>
    protected override void OnInitialize(TView view)
    {
        Subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, _ => Refresh());

        // Another order may have been served from the stash alone, which the board doesn't notice.
        Subscriptions.Listen<CompleteOrderMessage>(CustomEventType.CompleteOrder, _ => Refresh());
    }

    protected void OnItemInfoClick(string elementId)
    {
        if (!_itemInfoLocked && Configs.GetMergeElementConfig(elementId) is { } item)
            Windows.Open(new ElementInfoWindowModel { Config = item, HintItem = item });
    }

    private void Refresh()
    {
        // The data comes first, because RefreshView may read the CanComplete value set here.
        RefreshData();
        RefreshView();
    }

    private void RefreshData() => Model.CanComplete = Orders.CanCompleteOrder(Order);
}
