/*
 * Holds what one card shows: an order that UpdateOrder can swap for a newer one, and a coin reward
 * whose amount stays as it was at construction.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Orders.Cards;

public class OrderCardModel(OrderData order, int coins) : Model
{
    public OrderCardModel() : this(new OrderData(), 0)
    {
    }

    public OrderData Order { get; private set; } = order;

    public bool CanComplete { get; set; }

    public RewardModel MainCoinReward { get; } = RewardModel.OfCurrency(CurrencyType.Coin, coins);

    public void UpdateOrder(OrderData updated) => Order = updated;

    /// <summary>
    /// Counts the first matching line alone, and gives 0 when no line asks for the item.
    /// </summary>
    public int GetItemCount(string elementId) => Order.Items.Find(line => line.ElementId == elementId)?.Amount ?? 0;
}
