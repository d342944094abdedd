using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.BattlePass;

/// <summary>
/// A pass whose tiers are claimed in order with collected tokens, on a free track and on those that were bought.
/// </summary>
public sealed class BattlePassOffer : StoreProduct
{
    public int DurationDays { get; init; }

    public ConditionNode? ActivationCondition { get; init; }

    public IReadOnlyList<BattlePassTrack> Tracks { get; init; } = [];

    public IReadOnlyList<BattlePassTier> Tiers { get; init; } = [];
}

public sealed record BattlePassTrack(string TrackId, PriceType PriceType, int PriceAmount = 0) : IPurchasable
{
    public string ProductId => TrackId;
}

/// <param name="TokensRequired">Counted from the start of the pass; tokens are never spent.</param>
public sealed record BattlePassTier(int TokensRequired, IReadOnlyList<BattlePassTrackReward> Rewards);

public sealed record BattlePassTrackReward(string TrackId, IReadOnlyList<RewardModel> Rewards);
