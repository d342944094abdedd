using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>A reward that is sold for rubies or given away.</summary>
public sealed class BankProduct : StoreProduct
{
    public required RewardModel Reward { get; init; }

    /// <summary>Not read for a merge item, which always costs its unlock price.</summary>
    public int Price { get; init; }

    public bool IsMergeItem => Reward.Type == RewardType.MergeItem;

    public override int GetPriceAmount() => Price;

    public string GetPriceText() => PriceType switch
    {
        PriceType.Ruby => $"{PriceAmount}",
        PriceType.Free => "Free",
        _ => "Unknown currency",
    };

    public bool ShouldShowPrice() => !IsMergeItem;
}
