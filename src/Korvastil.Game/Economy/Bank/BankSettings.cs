using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Economy.Bank;

public sealed class BankSettings : Asset
{
    /// <summary>Rubies for the first paid refresh of the daily items; each further one costs double.</summary>
    public int DailyItemsUpdateMinPrice { get; init; } = 10;

    public int DailyItemsUpdateMaxPrice { get; init; } = 160;

    /// <summary>The daily generator takes one of them.</summary>
    public int DailyItemsTotalSlots { get; init; } = 6;

    /// <summary>How often each daily item can be bought until the next draw.</summary>
    public int DailyItemAvailableAmount { get; init; } = 5;

    public int DailyChestAvailableAmount { get; init; } = 1;

    public int DailyGeneratorAvailableAmount { get; init; } = 1;

    public Template<BankTabButtonView>? TabButtonPrefab { get; init; }

    public IReadOnlyList<MainTabData> MainTabs { get; init; } = [];

    /// <summary>Its chain is sold among the daily items before the player has discovered it.</summary>
    public MergeElementConfig? StarterChainElement { get; init; }

    public int CountDailyItemsTabs() => MainTabs.Count(tab => tab.TabType == BankTabType.DailyItems);
}
