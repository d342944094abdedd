using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.ZeroSum;

/// <summary>A ladder of levels, each of which gives its price back in rubies some time after it is bought.</summary>
public sealed class ZeroSumOffer : StoreProduct
{
    public IReadOnlyList<ZeroSumLevel> Levels { get; init; } = [];
}

public sealed class ZeroSumLevel : IPurchasable
{
    public required string LevelId { get; init; }

    public PriceType PriceType { get; init; }

    /// <summary>Also the rubies that come back, however the level was paid.</summary>
    public int PriceAmount { get; init; }

    public IReadOnlyList<RewardModel> Rewards { get; init; } = [];

    public int ActiveDurationHours { get; init; }

    /// <summary>Between the purchase and the claim.</summary>
    public int WaitingDurationHours { get; init; }

    /// <summary>After this level, before the next is proposed.</summary>
    public int CooldownDays { get; init; }

    public ConditionNode? ActivationCondition { get; init; }

    public string ProductId => LevelId;
}
