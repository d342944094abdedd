/*
 * Checks the rules that guard the shop, the offers, real-money products and energy. Each case
 * changes one value in the shipped content, runs the four economy rules over it and expects a
 * single fault with the given text. Because just one fault is allowed, the shipped content must
 * itself be free of faults under these rules.
 */
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Economy;

namespace Korvastil.Game.Tests.Checks;

public sealed class EconomyRuleTests
{
    private const string Bank = "Economy/BankSettings";
    private const string Offers = "Economy/OffersSettings";
    /// <summary>
    /// Paths into the offers file go by position, so reordering OfferEntities there would point
    /// these cases at other offers.
    /// </summary>
    private const string OneTime = "OfferEntities[0].OfferProductConfig";
    private const string Endless = "OfferEntities[1].OfferProductConfig";

    /// <summary>
    /// Values are parsed as JSON, where the single quotes make a text: 'energy' is a string, while
    /// 3 and null are not.
    /// </summary>
    [Theory]
    [InlineData(Bank, "MainTabs[0].Products[2].Reward[2]", "3", "gives one item")]
    [InlineData(Bank, "MainTabs[0].Products[0].Reward[1]", "'energy'", "no currency")]
    [InlineData(Bank, "MainTabs[0].Products[2].PriceType", "'Free'", "shown as free")]
    [InlineData(Bank, "MainTabs[1].RefreshIntervalHours", "0", "never restocks")]
    [InlineData(Bank, "MainTabs[2].Products[0].ProductId", "'other'", "not in the product catalogue")]
    [InlineData(Bank, "StarterChainElement", "null", "start empty")]
    [InlineData(Offers, $"{OneTime}.PriceType", "'Ruby'", "grants nothing")]
    [InlineData(Offers, $"{OneTime}.TimeoutSeconds", "0", "time-out")]
    [InlineData(Offers, $"{OneTime}.CooldownDays", "0", "cooldown")]
    [InlineData(Offers, $"{OneTime}.Rewards[0][2]", "1", "not what the catalogue pays")]
    [InlineData(Offers, $"{Endless}.Steps[1].ProductId", "'other'", "must carry the product id")]
    [InlineData(Offers, $"{Endless}.ActiveDurationHours", "0", "hides the other energy windows")]
    [InlineData("StartBundle", "CurrencyDictionary.Energy", "0", "energy cap")]
    public void A_trap_is_reported(string asset, string path, string value, string fault)
    {
        // Only these four rules run, so a fault that another rule might find in the same change
        // can't break the Single below.
        var check = new ContentCheck
        {
            Files = ContentFiles.Shipped.Patch($"data/{asset}.json", json => json.SelectToken(path)!.Replace(SaveJson.Parse(value))),
            Game = typeof(KorvastilGame).Assembly,
            Rules = [new RewardsCanBeGranted(), new BankCanSell(), new RealMoneyProductsPay(), new EnergyCanBeBought()],
        };

        Assert.Contains(fault, Assert.Single(check.Run()).ToString());
    }
}
