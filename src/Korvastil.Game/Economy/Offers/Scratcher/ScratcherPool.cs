/*
 * Describes one variant of the scratch offer and carries its current discount. The discounted
 * price is seen only through IPurchasable, which is what a purchase handler charges; the class's
 * own PriceAmount stays the full price.
 */
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Scratcher;

/// <summary>
/// Weights are relative and needn't add up to 1.
/// </summary>
public sealed record ScratcherOutcome(int DiscountPercent, float Weight);

public sealed class ScratcherPool : IPurchasable
{
    /// <summary>
    /// Can't be 0, because a discount of 100 % makes 0 a real price.
    /// </summary>
    private const int NoDiscount = -1;

    /// <summary>
    /// Worked out from the full PriceAmount each time, so applying a discount twice doesn't
    /// compound it.
    /// </summary>
    private int _discountedPrice = NoDiscount;

    public required string PoolId { get; init; }

    public ConditionNode? PoolCondition { get; init; }

    public IReadOnlyList<ScratcherOutcome> PossibleOutcomes { get; init; } = [];

    public IReadOnlyList<RewardModel> ContentRewards { get; init; } = [];

    public PriceType PriceType { get; init; }

    /// <summary>Before the discount.</summary>
    public int PriceAmount { get; init; }

    public string ProductId => PoolId;

    int IPurchasable.PriceAmount => _discountedPrice == NoDiscount ? PriceAmount : _discountedPrice;

    /// <summary>Truncates a single-precision product, so 60 % off 100 is 39.</summary>
    public void ApplyDiscount(int percent) => _discountedPrice = (int)((percent / -100f + 1) * PriceAmount);

    public void ResetDiscount() => _discountedPrice = NoDiscount;
}
