/*
 * Checks orders against the characters, the board's items and one another, once for each configs
 * container. CheckCustomers covers scripted and generated orders alike, CheckItems looks at the
 * lines of each scripted order, and CheckIds matches the gates to the orders. Each fault points to
 * the order, customer entry, config or gate that caused it.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.Predefined;

namespace Korvastil.Tools.Checks.Orders;

/// <summary>Every customer is a character, and every scripted order has its own id and asks for real items.</summary>
public sealed class OrdersCanBeServed : IContentRule
{
    /// <summary>As many as a card has room for.</summary>
    private const int MostItems = 3;

    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        content.All<ConfigsContainer>().SelectMany(configs => CheckCustomers(content, configs.Value)
            .Concat(CheckItems(content, configs.Value.MainMergeLevelConfig))
            .Concat(CheckIds(content, configs.Value.OrdersConfig.PredefinedOrdersConfig)));

    private static IEnumerable<ContentFault> CheckCustomers(LoadedContent content, ConfigsContainer configs)
    {
        // Joins the customers of scripted orders with those of the customer entries, each id
        // keeping its own place so that one test serves both.
        var named = content.All<OrderData>().Select(order => (Id: order.Value.CustomerId, order.Place)).Concat(
            from entry in content.All<OrderCustomerParameters>()
            from id in entry.Value.CustomerIds
            select (Id: id, entry.Place));
        foreach (var (id, place) in named.Where(customer => !configs.CharactersConfig.GetCharacter(customer.Id, out _)))
            yield return place.Fault($"The customer \"{id}\" is not a character, so the card couldn't be served.");

        foreach (var (orders, place) in content.All<OrdersConfig>())
        {
            // All is true for an empty list, so a config with no entries is reported like one
            // whose entries are all empty.
            if (orders.Customers.All(entry => entry.CustomerIds.Count == 0))
                yield return place.Fault("With no customers, no generated order could be served.");
        }
    }

    private static IEnumerable<ContentFault> CheckItems(LoadedContent content, MergeLevelConfig level)
    {
        foreach (var (order, place) in content.All<OrderData>())
        {
            // The sum alone isn't enough: amounts of 2 and -1 add up to 1, so each line is tested
            // too.
            if (order.Items.Sum(line => line.Amount) is < 1 or > MostItems || order.Items.Exists(line => line.Amount < 1))
                yield return place.Fault($"An order asks for 1 to {MostItems} items.");
            if (order.Items.DistinctBy(line => line.ElementId).Count() < order.Items.Count)
                yield return place.Fault("Two lines of one item would show the serve button too early.");
            foreach (var line in order.Items.Where(line => level.GetMergeElementConfig(line.ElementId) is null))
                yield return place.Fault($"The board has no item \"{line.ElementId}\".");
        }
    }

    private static IEnumerable<ContentFault> CheckIds(LoadedContent content, PredefinedOrdersConfig script)
    {
        // The first loop must fill this set completely before the gates are read, or a gate could
        // be reported for an order that comes later.
        var ids = new HashSet<string>();
        foreach (var (order, place) in content.All<OrderData>())
        {
            if (order.Id.Length == 0 || !ids.Add(order.Id))
                yield return place.Fault("A scripted order needs an id of its own.");
        }

        foreach (var (gate, place) in content.All<OrderGate>())
        {
            // An unknown order is reported only as such. For a known one, FindGate must return
            // this very gate, so a second gate on the same order is a fault.
            if (!ids.Contains(gate.OrderId))
                yield return place.Fault($"There is no order \"{gate.OrderId}\".");
            else if (script.FindGate(gate.OrderId) != gate)
                yield return place.Fault("Only an order's first gate counts.");
        }
    }
}
