/*
 * Breaks one value of the shipped merge content per row and expects the content rules to report
 * it. The patch exists only in the file set handed to the check, which runs the five merge rules
 * over it.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Merge;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Merge;

public sealed class MergeContentRuleTests
{
    /// <summary>
    /// Each row names a file under data/Merge, a JSON path in it, the new value as JSON and a part
    /// of the expected message. A charge time of 0.004 is above zero but, counted in minutes, is
    /// only about a quarter of a second, and it is refused as well.
    /// </summary>
    [Theory]
    [InlineData("Items/garden/herb_planter", "GeneratorSettings.DropCount", "0", "positive drop count")]
    [InlineData("Items/garden/herb_planter", "GeneratorSettings.ChargeTime", "0.004", "positive drop count and charge time")]
    [InlineData("Items/chests/timed_chest", "GeneratorSettings.Charged", "false", "must start charged")]
    [InlineData("Items/garden/herb_planter", "GeneratorSettings.GenerateItems[0][1]", "0.9", "percentages")]
    [InlineData("Items/forge/anvil", "GeneratorSettings.GenerateItems[0][0]", "'Merge/Items/armour/iron_boot'", "first item")]
    [InlineData("Items/chests/variant_chest", "GeneratorSettings.GenerateItems", "[['Merge/Items/fish/pike', 100]]", "slots")]
    [InlineData("Items/garden/herb_planter", "GeneratorSettings", "{ 'IsChest': true }", "Core/Chest/herb_planter")]
    [InlineData("Items/pantry/grand_larder", "GeneratorSettings.GenerateItems", "[]", "Nothing gives this item")]
    [InlineData("MainBoard", "BoardElementsData[0].MergeElement", "'Merge/Items/fish/sturgeon_king'", "last of its chain")]
    [InlineData("MainBoard", "BoardElementsData[0].Position", "[0, 1]", "Another item stands")]
    [InlineData("ConfirmationPopupConfig", "Entries[0][1]", "'Confirmation/Buy'", "Sell popup")]
    [InlineData("InventoryConfig", "InitialCapacity", "50", "initial capacity")]
    [InlineData("Items/bakery/bun", "CommonSettings.SellCostSettings[0]", "'Ruby'", "pays in coins")]
    [InlineData("Items/forge/anvil", "GeneratorSettings.SkipChargeCostSettings[0]", "'Coin'", "skip in rubies")]
    [InlineData("EnergyBoostersConfig", "EnergyBoosters[1].Level", "1", "same level")]
    public void A_trap_in_the_boards_content_is_reported(string asset, string path, string value, string expected)
    {
        // The path must exist in the shipped file. If a setting is renamed, SelectToken finds
        // nothing and the row fails with an exception instead of testing nothing.
        var check = ContentCheck.OfGame() with
        {
            Files = ContentFiles.Shipped.Patch(
                $"data/Merge/{asset}.json", json => json.SelectToken(path)!.Replace(JToken.Parse(value))),
            Rules =
            [
                new GeneratorsCanRun(), new ItemsAreComplete(), new ItemsCanBeObtained(), new StartLayoutIsPlayable(),
                new PanelsCanServe(),
            ],
        };

        // One bad value may break several rules, so other faults are allowed beside the expected
        // one.
        Assert.Contains(check.Run(), fault => fault.ToString().Contains(expected));
    }
}
