/*
 * Compares the product catalogue with the content in both directions. First, each catalogue
 * product must pay in known currencies and have a price in each price table; then each purchasable
 * sold for real money must be listed in the catalogue. One-time offers must also show exactly what
 * the catalogue pays.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Offers.OneTime;
using Korvastil.Game.Economy.Purchases;
using Korvastil.Game.Economy.TestPurchases;

namespace Korvastil.Tools.Checks.Economy;

/// <summary>Whatever is sold for real money is in the catalogue, has a price, and pays what it shows.</summary>
public sealed class RealMoneyProductsPay : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var catalogue = ProductCatalog.LoadDefinitions();
        var file = AssetLibrary.FileOf(ProductCatalog.RESOURCE_NAME);
        foreach (var product in catalogue)
        {
            // The subtype is matched by name and case, so "coin" is not the currency Coin.
            foreach (var payout in product.Payouts.Where(payout => !Enum.IsDefined(typeof(CurrencyType), payout.Subtype)))
                yield return new ContentFault(file, product.Id, $"There is no currency \"{payout.Subtype}\".");
            // A product that is missing from two price tables gives two faults, one at each table.
            foreach (var (_, place) in content.All<TestStorePrices>().Where(prices => prices.Value.Offer(product) is null))
                yield return place.Fault($"\"{product.Id}\" has no price.");
        }

        foreach (var (product, place) in content.All<IPurchasable>().Where(read => read.Value.PriceType == PriceType.RealMoney))
        {
            // The rewards must match in order as well as in content: Coin 100, Ruby 5 against Ruby
            // 5, Coin 100 is a fault. The cast drops any fraction of the quantity before the
            // comparison.
            if (catalogue.FirstOrDefault(definition => definition.Id == product.ProductId) is not { } listed)
                yield return place.Fault($"\"{product.ProductId}\" is not in the product catalogue.");
            else if (product is OneTimeOffer offer && !offer.Rewards.Select(reward => (reward.ID, reward.Amount))
                         .SequenceEqual(listed.Payouts.Select(payout => (payout.Subtype, (int)payout.Quantity))))
                yield return place.Fault("The rewards that it shows are not what the catalogue pays for it.");
        }
    }
}
