using Korvastil.Game.Core;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Cards;

namespace Korvastil.Tools.Driving;

/// <summary>Reads and serves the orders.</summary>
public static class OrderDriving
{
    extension(GameDriver game)
    {
        /// <summary>The orders that have a card.</summary>
        public IReadOnlyList<OrderData> Orders => User.Require<OrdersService>().GetActiveOrders();

        /// <summary>From the top of the strip.</summary>
        public List<OrderCardView> Cards => game.Find<OrdersCardsManager>().OrdersContainer.GetAllInChildren<OrderCardView>();

        public OrderCardView CardOf(string orderId) => game.Find<OrderCardView>(card => card.Name == orderId);

        /// <summary>Puts all that the order asks for on free cells.</summary>
        public void Supply(OrderData order)
        {
            foreach (var id in order.Items.SelectMany(line => Enumerable.Repeat(line.ElementId, line.Amount)))
            {
                var free = User.Require<MergeService>().GetFreeCell() ?? throw new JourneyException("The board is full.");
                game.Place(id, free.X, free.Y);
            }
        }

        /// <summary>Clicks the order's serve button, and collects any rewards that it shows.</summary>
        public void Serve(OrderData order)
        {
            var button = game.CardOf(order.Id).ServeButton;
            game.WaitUntil(() => button.Node.IsActive);
            game.Step();
            game.ScrollTo(button);
            game.Click(button);
            if (order.ExtraDropRewards.Count > 0)
                game.CollectRewards();
        }
    }

    /// <summary>Starts past the scripted orders. The rave review begins with the first board, and shows its intro.</summary>
    public static GameSetup WithGeneratedOrders(this GameSetup setup) =>
        setup.Then(() => User.Require<OrdersService>().SwitchToCycleStrategy());
}
