/*
 * Tops up the board from a configured list of orders, with a model that holds the position and the
 * counters. EnsureOrdersForBoard first lets the model start a new day's count, then activates the
 * next orders; OnOrderCompleted makes room that the next top-up fills.
 */
namespace Korvastil.Game.Orders.Predefined;

/// <summary>Hands out the scripted orders in turn, as the board has room and their gates open.</summary>
public sealed class PredefinedOrdersStrategy : OrdersScenarioStrategy
{
    private readonly PredefinedOrdersConfig _config;
    private readonly PredefinedOrderModel _model;

    public PredefinedOrdersStrategy()
    {
        _config = Configs.OrdersConfig.PredefinedOrdersConfig;
        _model = new PredefinedOrderModel(_config);
    }

    public override bool IsFinished =>
        _model.ActiveOrdersCount == 0
        && _model.CompletedOrdersCount >= _config.Orders.Count
        && Conditions.IsSatisfied(_config.FinishCondition);

    public override void OnSaveData(string saveTag) => _model.SaveData(saveTag);

    public override void OnLoadData(string saveTag) => _model.LoadData(saveTag);

    public override void EnsureOrdersForBoard()
    {
        _model.EnsureDailyReset();
        // With 2 active and 5 completed, the next order is at index 7, and a board for 3 has room
        // for 1. TakeWhile stops at the first closed gate, so later orders wait even if their own
        // gates are open.
        var next = _model.ActiveOrdersCount + _model.CompletedOrdersCount;
        var room = GetMaxOrdersOnBoard() - _model.ActiveOrdersCount;
        foreach (var authored in _config.Orders.Skip(next).Take(room).TakeWhile(IsGateOpen))
            SendOrderStartAnalytics(_model.AddActiveOrder(authored, TimeService.UtcNowUnixSeconds));
    }

    public override void OnOrderCompleted(string orderId)
    {
        if (!string.IsNullOrEmpty(orderId))
            _model.CompleteOrder(orderId);
    }

    public override IReadOnlyList<OrderData> GetActiveOrders() => _model.ActiveOrders;

    public override int GetCompletedTodayCount() => _model.CompletedTotalToday;

    private bool IsGateOpen(OrderData authored) => Conditions.IsSatisfied(_config.FindGate(authored.Id)?.Condition);
}
