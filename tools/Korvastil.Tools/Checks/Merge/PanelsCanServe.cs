/*
 * Tests four kinds of config, each with its own method that turns one config into messages. Faults
 * does the common work: it runs such a method over every asset of the type and ties the messages
 * to the asset's place. The price checks share IsIn, which compares a price with the currency that
 * the panel shows.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Stash;

namespace Korvastil.Tools.Checks.Merge;

/// <summary>Settings that load, but would leave a popup, the stash or the boost button of no use, or a price misread.</summary>
public sealed class PanelsCanServe : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. Faults<ConfirmationPopupConfig>(content, PopupFaults),
        .. Faults<InventoryConfig>(content, StashFaults),
        .. Faults<EnergyBoostersConfig>(content, BoosterFaults),
        .. Faults<MergeElementConfig>(content, PriceFaults),
    ];

    private static IEnumerable<ContentFault> Faults<T>(LoadedContent content, Func<T, IEnumerable<string>> find)
        where T : Asset =>
        content.All<T>().SelectMany(config => find(config.Value).Select(config.Place.Fault));

    /// <summary>
    /// Going through all enum values also covers a type for which no prefab was set: the null
    /// result is an instance of nothing, so it is reported like content of the wrong class.
    /// </summary>
    private static IEnumerable<string> PopupFaults(ConfirmationPopupConfig config) =>
        from type in Enum.GetValues<ConfirmationPopupType>()
        let needed = ContentFor(type)
        where !needed.IsInstanceOfType(config.GetContentPrefab(type)?.Create())
        select $"The {type} popup can't be confirmed without a {needed.Name}.";

    /// <summary>
    /// A popup type not named here is expected to have the inventory content, so a new enum value
    /// that needs another class must get its own arm.
    /// </summary>
    private static Type ContentFor(ConfirmationPopupType type) => type switch
    {
        ConfirmationPopupType.Sell or ConfirmationPopupType.Remove => typeof(RemoveBreakConfirmationContent),
        ConfirmationPopupType.Cut or ConfirmationPopupType.Multiply => typeof(SpecItemConfirmationContent),
        ConfirmationPopupType.Buy or ConfirmationPopupType.BuyWithDiscount => typeof(BuyConfirmationContent),
        _ => typeof(InventoryConfirmationContent),
    };

    private static IEnumerable<string> StashFaults(InventoryConfig stash)
    {
        // A negative maximum is caught as well: with a maximum of -1, an initial capacity of 0 is
        // above it.
        if (stash.InitialCapacity < 0 || stash.InitialCapacity > stash.MaxCapacity)
            yield return "The stash's initial capacity must lie between 0 and its maximum.";
        if (!IsIn(CurrencyType.Ruby, stash.UnlockPrice))
            yield return "The stash shows the price of a slot in rubies.";
    }

    private static IEnumerable<string> PriceFaults(MergeElementConfig item)
    {
        if (!IsIn(CurrencyType.Coin, item.CommonSettings.SellCostSettings))
            yield return "The info panel shows what a sale pays in coins.";
        if (!IsIn(CurrencyType.Ruby, item.CommonSettings.UnlockCostSettings))
            yield return "The info panel shows the price of a bubble in rubies.";
        // Both skip prices share one message, so an item with two wrong currencies is reported
        // once.
        if (item.GeneratorSettings is { } timers
            && !(IsIn(CurrencyType.Ruby, timers.SkipChargeCostSettings) && IsIn(CurrencyType.Ruby, timers.SkipOpenCostSettings)))
        {
            yield return "The info panel shows the price of a skip in rubies.";
        }
    }

    /// <summary>
    /// A price of 0 or less passes in any currency, so only settings with a real amount need the
    /// right one.
    /// </summary>
    private static bool IsIn(CurrencyType currency, CurrencySettings price) =>
        price.Amount <= 0 || price.CurrencyType == currency;

    private static IEnumerable<string> BoosterFaults(EnergyBoostersConfig config)
    {
        // Counts the boosters by level and reports once, however many levels repeat.
        if (config.EnergyBoosters.CountBy(booster => booster.Level).Any(level => level.Value > 1))
            yield return "Two boosters have the same level, so the button would never get past the first of them.";
        if (config.EnergyBoosters.Any(booster => booster.EnergyIcon is null))
            yield return "Every booster needs an icon.";
    }
}
