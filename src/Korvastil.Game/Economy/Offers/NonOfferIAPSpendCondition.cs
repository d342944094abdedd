using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Economy.Offers;

/// <summary>Compares the real money that was spent outside offers with a threshold.</summary>
public sealed class NonOfferIAPSpendCondition : ConditionNode
{
    public float ThresholdUSD { get; init; }

    /// <summary>True: at least the threshold. False: below it.</summary>
    public bool Above { get; init; }

    public override bool Evaluate() =>
        User.Get<OffersService>()?.GetAccumulatedNonOfferSpendUSD() is { } spent
        && (Above ? spent >= ThresholdUSD : spent < ThresholdUSD);
}
