using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Economy.Energy;

/// <summary>Holds once the player has paid for so many refills in the present UTC day.</summary>
public sealed class EnergyPurchasesTodayCondition : ConditionNode
{
    public int MinPurchases { get; init; }

    public override bool Evaluate() =>
        User.Get<EnergyManager>() is { } energy && (energy.HasPurchasedToday ? energy.PurchasesToday : 0) >= MinPurchases;
}
