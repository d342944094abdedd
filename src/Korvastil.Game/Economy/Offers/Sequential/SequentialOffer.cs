using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Sequential;

/// <summary>Steps that are bought or claimed one after the other.</summary>
public sealed class SequentialOffer : StoreProduct
{
    /// <summary>0 or less: no limit.</summary>
    public int ActiveDurationHours { get; init; }

    /// <summary>One claim a UTC day, and the steps of missed days are skipped.</summary>
    public bool DayBased { get; init; }

    /// <summary>Days from its end until it starts again, whatever its condition; 0 or less: never.</summary>
    public int CycleDays { get; init; }

    /// <summary>The step that repeats after the last one; outside the list there is none.</summary>
    public int LoopStepIndex { get; init; } = -1;

    public ConditionNode? ActivationCondition { get; init; }

    public IReadOnlyList<SequentialStep> Steps { get; init; } = [];
}

public sealed class SequentialStep : IPurchasable
{
    public required string ProductId { get; init; }

    public PriceType PriceType { get; init; }

    /// <summary>Charged even for a free step.</summary>
    public int PriceAmount { get; init; }

    public IReadOnlyList<RewardModel> Rewards { get; init; } = [];
}
