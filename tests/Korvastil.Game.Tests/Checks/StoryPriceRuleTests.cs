/*
 * Changes the price of one story quest and checks that the price rule, run alone, reports it at
 * the right file and JSON path.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Locations;

namespace Korvastil.Game.Tests.Checks;

public sealed class StoryPriceRuleTests
{
    private static List<Engine.Assets.ContentFault> FaultsWith(string file, string quest, int price) => [.. (ContentCheck.OfGame() with
    {
        Files = ContentFiles.Shipped.Patch(
            $"data/Locations/{file}.json",
            json => json.SelectToken($"Nodes[?(@.Name == '{quest}')].ActionPriceCount")!.Replace(price)),
        Rules = [new StoryPricesRise()],
    }).Run()];

    /// <summary>
    /// A price is compared with the task before it: 1000 / 30 = 33.33 is reported at yard_door
    /// itself, but a price of 31 is reported at the next task, as 50 / 31 = 1.61. The last row
    /// carries the comparison over from another location.
    /// </summary>
    [Theory]
    [InlineData("InnYard/InnYard", "yard_door", 1000, "Nodes[7]", "1000 coins, 33.33 times the 30 of yard_brambles")]
    [InlineData("InnYard/InnYard", "yard_door", 31, "Nodes[9]", "50 coins, 1.61 times the 31 of yard_door")]
    [InlineData("InnYard/InnYard", "yard_door", 25, "Nodes[7]", "less than the 30 of yard_brambles before it")]
    [InlineData("MarketSquare/MarketSquare", "market_sweep", 10, "Nodes[0]", "of yard_lamp, the last task before it")]
    public void A_price_that_jumps_or_falls_is_reported_at_its_place(
        string file, string quest, int price, string node, string expected)
    {
        // Other faults may come with the edit, but only one may hold the expected text.
        var fault = Assert.Single(FaultsWith(file, quest, price), fault => fault.Message.Contains(expected));
        Assert.EndsWith($"{file}.json", fault.File);
        Assert.Equal($"{node}.ActionPriceCount", fault.JsonPath);
    }
}
