using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;

namespace Korvastil.Game.Core.Conditions;

/// <summary>A test of the game's state, written in content. Each leaf lives with the feature that it asks.</summary>
[ContentType("group", typeof(ConditionGroup))]
[ContentType("energyPurchasesToday", typeof(EnergyPurchasesTodayCondition))]
[ContentType("nonOfferIAPSpend", typeof(NonOfferIAPSpendCondition))]
[ContentType("offerPurchased", typeof(OfferPurchasedCondition))]
[ContentType("questCompleted", typeof(QuestCompletedCondition))]
[ContentType("randomChance", typeof(RandomChanceCondition))]
public abstract class ConditionNode
{
    public abstract bool Evaluate();
}
