/*
 * Checks products, tabs and the daily selection separately, and joins the faults in that order.
 * The checks compare what a player is shown with what would be charged or stocked, and put each
 * fault at the place where the value was read.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Economy;

/// <summary>The bank's tabs have something to show, and its products cost what they show.</summary>
public sealed class BankCanSell : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        CheckProducts(content).Concat(CheckTabs(content)).Concat(CheckDailyItems(content));

    private static IEnumerable<ContentFault> CheckProducts(LoadedContent content)
    {
        var items = content.All<MergeElementConfig>().Select(item => item.Value).ToList();
        foreach (var (product, place) in content.All<BankProduct>())
        {
            // A merge item is charged its unlock price, so even a price of 0 doesn't make it free.
            if (product.PriceType == PriceType.Free && (product.IsMergeItem || product.Price != 0))
                yield return place.Fault("It is shown as free, but its price, or its item's unlock price, is charged.");
            // An unlock price of 5 coins or of 0 rubies is a fault, and 5 rubies pass. An item
            // that isn't found gives null, which matches neither pattern, so nothing is reported
            // for it here.
            if (product.IsMergeItem && items.Find(item => item.ID == product.Reward.ID)?.CommonSettings.UnlockCostSettings
                    is { CurrencyType: not CurrencyType.Ruby } or { Amount: <= 0 })
            {
                yield return place.Fault("Its item needs an unlock price in rubies, which is what the bank charges.");
            }
        }
    }

    private static IEnumerable<ContentFault> CheckTabs(LoadedContent content)
    {
        foreach (var (tab, place) in content.All<MainTabData>())
        {
            // A tab without a ContentPrefab isn't shown, so it may lack the item template.
            if (tab.ContentPrefab is not null && tab.ContentItemPrefab is null)
                yield return place.Fault("A tab that is shown needs a template for its products.");
            if (tab is { TabType: BankTabType.DailyChests or BankTabType.DailyItems, Refreshes: false })
                yield return place.Fault("A daily tab never restocks unless its interval is an hour or more.");
        }
    }

    /// <summary>
    /// Applies only to settings that have daily tabs. One chain must hold both the starter and a
    /// regular item; a starter in one chain and regular items in another don't help.
    /// </summary>
    private static IEnumerable<ContentFault> CheckDailyItems(LoadedContent content) =>
        from read in content.All<BankSettings>()
        let starter = read.Value.StarterChainElement
        where read.Value.CountDailyItemsTabs() > 0
        where starter is null || !content.All<ProgressData>()
            .Select(chain => chain.Value.ProgressChain)
            .Any(items => items.Contains(starter) && items.Any(DailySelection.IsRegularItem))
        select read.Place.Fault("The daily items start empty without a StarterChainElement whose chain has ruby-priced items.");
}
