using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders.Cards;
using Korvastil.Game.Orders.Cycles;
using Korvastil.Game.Orders.Predefined;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Orders;

/// <summary>The game's one way to the orders: first a scripted list, and generated ones for ever after.</summary>
public sealed class OrdersService : IInitializable, ISave, IDisposable
{
    public const string OrdersSaveTag = "orders";
    public const string StrategySaveTag = "orders_strategy";

    private const string Predefined = "predefined";
    private const string Cycle = "cycle";
    private const string NoOrderLevel = "none";

    private readonly Subscriptions _subscriptions = new();
    private OrdersScenarioStrategy? _currentStrategy;

    /// <summary>True while the scripted list runs. The rave review and the event drops wait for its end.</summary>
    public bool UsePredefinedBalance { get; set; }

    private OrdersScenarioStrategy Strategy =>
        _currentStrategy ?? throw new InvalidOperationException("The orders service is not initialised.");

    public void Initialize()
    {
        _subscriptions.Listen(CustomEventType.BoardInitialized, EnsureOrdersForBoard);
        _subscriptions.Listen<BoardStateChangedMessage>(CustomEventType.BoardStateChanged, OnBoardStateChanged);
        UsePredefinedBalance = true;
        UpdateCurrentStrategy();
    }

    public void Dispose() => _subscriptions.Dispose();

    public void SetupDefaults()
    {
        // A strategy starts with an empty record.
    }

    public void Save()
    {
        UpdateOrdersPlaytime();
        Strategy.OnSaveData(OrdersSaveTag);
        User.Require<SaveManager>().SetValue(StrategySaveTag, UsePredefinedBalance ? Predefined : Cycle);
    }

    public void Load()
    {
        var saves = User.Require<SaveManager>();
        var isScripted = saves.GetValueOrAbsent<string>(StrategySaveTag) switch
        {
            Predefined => true,
            Cycle => false,
            null => IsScriptedRecord(saves) ?? UsePredefinedBalance,
            var unknown => DiscardUnknownStrategy(saves, unknown),
        };
        if (isScripted != UsePredefinedBalance)
        {
            UsePredefinedBalance = isScripted;
            UpdateCurrentStrategy();
        }
        Strategy.OnLoadData(OrdersSaveTag);
        ResetOrdersPlaytimeCheckpoints();
    }

    /// <summary>The new strategy starts from an empty record.</summary>
    public void UpdateCurrentStrategy() =>
        _currentStrategy = UsePredefinedBalance ? new PredefinedOrdersStrategy() : new CycleOrdersStrategy();

    /// <summary>Orders are made only here: when the board starts, and after a serve.</summary>
    public void EnsureOrdersForBoard()
    {
        if (Strategy.IsFinished)
            SwitchToCycleStrategy();
        Strategy.EnsureOrdersForBoard();
    }

    public void SwitchToCycleStrategy()
    {
        if (!UsePredefinedBalance)
            return;
        UsePredefinedBalance = false;
        UpdateCurrentStrategy();
    }

    public void OnOrderCompleted(string orderId) => Strategy.OnOrderCompleted(orderId);

    /// <inheritdoc cref="OrdersScenarioStrategy.GetActiveOrders"/>
    public IReadOnlyList<OrderData> GetActiveOrders() => Strategy.GetActiveOrders();

    public IReadOnlyList<OrderData> GetActiveOrdersIncludingPending() => Strategy.GetActiveOrdersIncludingPending();

    public int GetActiveOrdersCount() => GetActiveOrders().Count;

    public int GetCompletedTodayCount() => Strategy.GetCompletedTodayCount();

    public void AddExtraDrop(OrderData order, ExtraDropRewardEntry entry) => order.ExtraDropRewards.Add(entry);

    /// <summary>How much of an event's drops rides on the orders, pending ones included.</summary>
    public int CountExtraDropAmount(string eventName) => GetActiveOrdersIncludingPending()
        .SelectMany(order => order.ExtraDropRewards)
        .Where(entry => entry.EventName == eventName)
        .Sum(entry => entry.Reward.Amount);

    public bool CanCompleteOrder(OrderData order) => Strategy.CanCompleteOrder(order);

    public bool HasMetOrderItemRequirement(int required, string elementId) =>
        Strategy.HasMetOrderItemRequirement(required, elementId);

    public bool HasCompletableOrderWithElement(string elementId) => Strategy.HasCompletableOrderWithElement(elementId);

    public bool HasAnyMetRequirementForElement(string elementId) => Strategy.HasAnyMetRequirementForElement(elementId);

    public int GetRequiredElementAmount(string elementId) => Strategy.GetRequiredElementAmount(elementId);

    /// <summary>For analytics: the highest level of the item's chain that a visible order wants, or "none".</summary>
    public string GetMaxOrderLevelForElement(string elementId)
    {
        var level = User.Require<ConfigsService>().MainBoardLevelConfig;
        if (level.GetMergeProgressByElement(level.GetMergeElementConfig(elementId)) is not { } chain)
            return NoOrderLevel;

        var highest = GetActiveOrders()
            .SelectMany(order => order.Items)
            .Select(line => level.GetMergeElementConfig(line.ElementId))
            .OfType<MergeElementConfig>()
            .Max(chain.LevelOf);
        return highest?.ToText() ?? NoOrderLevel;
    }

    public OrderSortState GetSortState(OrderData order, out int gathered, out int required) =>
        Strategy.GetSortState(order, out gathered, out required);

    /// <inheritdoc cref="OrdersScenarioStrategy.TryGetInventoryElementsToServe"/>
    public bool TryGetInventoryElementsToServe(OrderData order, [NotNullWhen(true)] out List<BoardElement>? elements) =>
        Strategy.TryGetInventoryElementsToServe(order, out elements);

    /// <inheritdoc cref="OrdersScenarioStrategy.TryConsumeOrderItems"/>
    public bool TryConsumeOrderItems(OrderCardModel card) => Strategy.TryConsumeOrderItems(card);

    /// <summary>Brings the order's play time up to now.</summary>
    public void FinalizeOrderPlaytime(OrderData order)
    {
        var now = TimeService.UtcNowUnixSeconds;
        if (order.PlaytimeLastCheckpointUnix > 0)
            order.PlaytimeAccumulatedSeconds += now - order.PlaytimeLastCheckpointUnix;
        order.PlaytimeLastCheckpointUnix = now;
    }

    // Without a readable name of the strategy, the form of the orders record tells which one wrote it, so that it isn't read by
    // the other and lost.
    private static bool? IsScriptedRecord(SaveManager saves) => saves.GetValueOrAbsent<JToken>(OrdersSaveTag) switch
    {
        JObject record when record.ContainsKey(nameof(PredefinedOrdersStateData.CompletedInCurrentChapter)) => true,
        JObject record when record.ContainsKey(nameof(CycleOrdersStateData.CompletedInCurrentCycle))
            || record.ContainsKey(nameof(CycleOrdersStateData.RecentHistory)) => false,
        _ => null,
    };

    private bool DiscardUnknownStrategy(SaveManager saves, string unknown)
    {
        Log.Error($"[Save] Record '{StrategySaveTag}' names no known strategy ('{unknown}'): the form of the orders record decides.");
        saves.Discard(StrategySaveTag);
        return IsScriptedRecord(saves) ?? UsePredefinedBalance;
    }

    private void OnBoardStateChanged(BoardStateChangedMessage message) => Strategy.CheckOrdersProgress(message);

    private void UpdateOrdersPlaytime()
    {
        foreach (var order in GetActiveOrdersIncludingPending())
            FinalizeOrderPlaytime(order);
    }

    // The time for which the game was closed is not play time.
    private void ResetOrdersPlaytimeCheckpoints()
    {
        foreach (var order in GetActiveOrdersIncludingPending())
            order.PlaytimeLastCheckpointUnix = TimeService.UtcNowUnixSeconds;
    }
}
