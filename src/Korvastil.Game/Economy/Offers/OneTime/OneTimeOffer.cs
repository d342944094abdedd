using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.OneTime;

/// <summary>
/// An offer that stays until it is dismissed, and comes back after a cooldown. Its rewards are only shown: what the player gets
/// is the store catalogue's payout for its product id.
/// </summary>
public sealed class OneTimeOffer : StoreProduct
{
    public ConditionNode? ActivationCondition { get; init; }

    public int CooldownDays { get; init; }

    /// <summary>The countdown that a view runs while it shows the offer.</summary>
    public int TimeoutSeconds { get; init; }

    public IReadOnlyList<RewardModel> Rewards { get; init; } = [];

    public int Price { get; init; }

    public bool HasDiscount { get; init; }

    public int BasePriceAmount { get; init; }

    public int DiscountPercent { get; init; }

    /// <summary>The first whose condition holds replaces the offer's own content and price.</summary>
    public OneTimePool[] Pools { get; init; } = [];

    public override int GetPriceAmount() => Price;
}

public sealed class OneTimePool
{
    public required string PoolId { get; init; }

    public ConditionNode? PoolCondition { get; init; }

    /// <summary>Without them the offer's are shown.</summary>
    public IReadOnlyList<RewardModel>? Rewards { get; init; }

    public PriceType PriceType { get; init; }

    public int PriceAmount { get; init; }

    public bool HasDiscount { get; init; }

    public int BasePriceAmount { get; init; }

    public int DiscountPercent { get; init; }
}
