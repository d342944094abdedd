using Korvastil.Engine.Assets;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Economy;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Orders.Predefined;

namespace Korvastil.Tools.Checks.Orders;

/// <summary>
/// Gates are read only when the board starts and after a serve, so they wait for quests, which are done away from the board.
/// The orders before a gate are all that the player has to pay for those quests with.
/// </summary>
public sealed class OrderGatesCanOpen : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from configs in content.All<ConfigsContainer>()
        from gate in content.All<OrderGate>()
        let fault = FaultOf(gate.Value, configs.Value, content)
        where fault is not null
        select gate.Place.Fault(fault);

    private static string? FaultOf(OrderGate gate, ConfigsContainer configs, LoadedContent content)
    {
        if (!WaitsOnlyForQuests(gate.Condition))
            return "A gate must wait for quests: anything else can come true on the board, where it isn't read again.";
        if (gate.Condition is not QuestCompletedCondition { ShouldBeCompleted: true, Quest.Quest: var questName })
            return null;

        var earned = configs.OrdersConfig.PredefinedOrdersConfig.Orders
            .TakeWhile(order => order.Id != gate.OrderId)
            .Sum(order => order.GetCoins(configs.MainMergeLevelConfig));
        var price = content.All<Location>().Sum(location => CoinsToComplete(location.Value, questName));
        return earned < price ? $"The orders before it pay {earned} coins, but reaching \"{questName}\" takes {price}." : null;
    }

    private static bool WaitsOnlyForQuests(ConditionNode? condition) => condition is ConditionGroup group
        ? group.Children?.All(WaitsOnlyForQuests) ?? true
        : condition is null or QuestCompletedCondition;

    // Only a quest with a zone asks for its price.
    private static int CoinsToComplete(Location location, string questName) => location.Nodes
        .Take(location.Nodes.ToList().FindIndex(quest => quest.Name == questName) + 1)
        .Where(quest => quest is { TouchZoneToActivate.Length: > 0, ActionPriceCurrency: CurrencyType.Coin })
        .Sum(quest => quest.ActionPriceCount);
}
