/*
 * Builds a card in steps: the view from the configured template, then the presenter with its
 * model, then a first update. All its cards share one StashQuestion, so the latest asker replaces
 * the one before.
 */
namespace Korvastil.Game.Orders.Cards;

/// <summary>Builds the cards of one strip.</summary>
public sealed class OrderViewFactory
{
    private readonly ConfigsService _configsService = User.Require<ConfigsService>();
    private readonly StashQuestion _stashQuestion = new();

    /// <summary>Null when the configuration has no card template.</summary>
    public OrderCardPresenter? CreateOrderCard(OrderData order, Node parent)
    {
        if (_configsService.OrdersConfig.OrderCardPrefab?.Create(parent) is not { } view)
            return null;

        view.Named(order.Id).Initialize();
        var presenter = new OrderCardPresenter(_stashQuestion);
        presenter.Initialize(view, new OrderCardModel(order, order.GetCoins(_configsService.MainBoardLevelConfig)));
        // Works out readiness and draws it, which OnInitialize leaves undone.
        presenter.Update(order);
        return presenter;
    }
}
