using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Regular;

/// <summary>
/// A chain of steps, each of which chooses the next when its time is over. It starts at the first pool's first step.
/// </summary>
public sealed class RegularOffer : StoreProduct
{
    /// <summary>While it fails, the offer stands still.</summary>
    public ConditionNode? ActivationCondition { get; init; }

    public RegularPool[] Pools { get; init; } = [];
}

public sealed class RegularPool
{
    public required string PoolId { get; init; }

    public float MinPriceUSD { get; init; }

    public float MaxPriceUSD { get; init; }

    public RegularOfferStep[] Steps { get; init; } = [];
}

public sealed class RegularOfferStep
{
    public required string StepId { get; init; }

    public IReadOnlyList<RewardModel> Rewards { get; init; } = [];

    public int LifetimeHours { get; init; }

    /// <summary>Without a list the chain starts over; while no trigger of the list applies, the step stays.</summary>
    public IReadOnlyList<RegularTrigger>? Triggers { get; init; }

    public RegularTrigger[]? TriggersByPriority => field ??= Triggers?.OrderBy(trigger => trigger.Priority).ToArray();
}

public sealed class RegularTrigger
{
    public string TriggerId { get; init; } = "";

    /// <summary>Lower ones are tried first.</summary>
    public int Priority { get; init; }

    public ConditionNode? Condition { get; init; }

    public required string NextStepId { get; init; }

    public required string NextPoolId { get; init; }

    /// <summary>The least time from the start of this step to the start of the next.</summary>
    public float MinTimeoutHours { get; init; }
}
