/*
 * Proves that the content checks catch mistakes in the orders data. Each case replaces one value
 * in a copy of the shipped content, runs five rules over it and looks for a fault containing the
 * expected words.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Orders;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Orders;

public sealed class OrderContentRuleTests
{
    /// <summary>
    /// A constant, because attribute arguments must be. Its single drop is toffee, so nothing is
    /// left that hands out cookie for Fair.
    /// </summary>
    private const string OneSnack =
        "[{ type: 'bundled', EventName: 'Fair', BundledDropTables: [['Easy', [[1, 'MergeItem', 'toffee', 1]]]] }]";

    /// <summary>
    /// A case holds the asset, the path inside it, the new value as JSON and part of the report.
    /// The path must exist in the shipped content, or SelectToken returns null and the case fails
    /// before any rule runs.
    /// </summary>
    [Theory]
    [InlineData("PredefinedOrders", "Orders[1].CustomerId", "'ghost'", "not a character")]
    [InlineData("OrdersConfig", "Customers[0].CustomerIds", "['ghost']", "not a character")]
    [InlineData("PredefinedOrders", "Orders[2].Id", "'first_breakfast'", "id of its own")]
    [InlineData("PredefinedOrders", "Orders[2].Items", "[['scone', 1]]", "no item \"scone\"")]
    [InlineData("PredefinedOrders", "OrderGates[1].Condition", "{ type: 'randomChance' }", "must wait for quests")]
    [InlineData("PredefinedOrders", "Orders[7].Items", "[['bun', 1]]", "reaching \"yard_sign\" takes 200")]
    [InlineData("OrderCycles", "CyclesBalance", "[]", "no order is ever generated")]
    [InlineData("OrderCycles", "DifficultyBalance", "[]", "no coin range")]
    [InlineData("OrderCycles", "TimerGrowth", "[]", "no timer growth")]
    [InlineData("OrderCycles", "TimerGrowth", "[[0, 30]]", "strip empty")]
    [InlineData("RaveReview", "BellPointsByDifficulty", "[]", "no bells")]
    [InlineData("RaveReview", "MaxItemLevel", "2", "worth too little")]
    [InlineData("RaveReview", "MinItemLevel", "4", "worth too much")]
    [InlineData("ExtraDrops", "DropConfigs", OneSnack, "\"cookie\" gives Fair no progress")]
    public void A_trap_in_the_orders_content_is_reported(string asset, string path, string value, string expected)
    {
        var check = ContentCheck.OfGame() with
        {
            Files = ContentFiles.Shipped.Patch(
                $"data/Orders/{asset}.json", json => json.SelectToken(path)!.Replace(JToken.Parse(value))),
            Rules =
            [
                new OrdersCanBeServed(), new OrderGatesCanOpen(), new OrderCyclesKeepCardsUp(), new RaveReviewCanPay(),
                new EventDropsFeedTheirEvents(),
            ],
        };

        // One matching fault is enough, as a single bad value may upset several rules.
        Assert.Contains(check.Run(), fault => fault.ToString().Contains(expected));
    }
}
