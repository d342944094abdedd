using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Offers.Scratcher;

/// <summary>A bundle whose discount is revealed by scratching. It is shown at most once in a run of the game.</summary>
public sealed class ScratcherOffer : StoreProduct
{
    public ConditionNode? ActivationCondition { get; init; }

    /// <summary>From the start of one showing to the next.</summary>
    public int CooldownDays { get; init; }

    /// <summary>0 or less: until it is bought.</summary>
    public int ActiveDurationHours { get; init; }

    /// <summary>The first whose condition holds is shown.</summary>
    public ScratcherPool[] Pools { get; init; } = [];
}
