using Korvastil.Game.Economy.Purchases;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Economy.Bank;

/// <summary>A reward that is sold for rubies or given away.</summary>
public sealed class BankProduct : StoreProduct
{
    public required RewardModel Reward { get; init; }

    /// <summary>Not read for a merge item, which always costs its unlock price.</summary>
    public int Price { get; init; }

    public bool IsMergeItem => Reward.Type == RewardType.MergeItem;

    /// <summary>Null for any other reward, and for an item that doesn't exist.</summary>
    public MergeElementConfig? MergeItem => IsMergeItem ? User.Require<ConfigsService>().GetMergeElementConfig(Reward.ID) : null;

    public override int GetPriceAmount() => IsMergeItem ? GetMergeItemUnlockCost() : Price;

    public string GetPriceText() => PriceType switch
    {
        PriceType.Ruby => $"{PriceAmount}",
        PriceType.Free => "Free",
        _ => "Unknown currency",
    };

    public bool ShouldShowPrice() => !IsMergeItem;

    private int GetMergeItemUnlockCost() => MergeItem?.CommonSettings.UnlockCostSettings.Amount ?? 0;
}
