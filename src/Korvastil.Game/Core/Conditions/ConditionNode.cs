/*
 * Gives the conditions one common question, Evaluate, and ties the type names used in content to
 * the classes that answer it. A group holds further nodes, so content can build trees, and
 * ConditionService evaluates them from the root. A new kind of condition needs its own ContentType
 * entry here as well as its class.
 */
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Core.Conditions;

/// <summary>A test of the game's state, written in content. Each leaf lives with the feature that it asks.</summary>
[ContentType("group", typeof(ConditionGroup))]
[ContentType("energyPurchasesToday", typeof(EnergyPurchasesTodayCondition))]
[ContentType("eventStarted", typeof(EventStartedCondition))]
[ContentType("nonOfferIAPSpend", typeof(NonOfferIAPSpendCondition))]
[ContentType("offerPurchased", typeof(OfferPurchasedCondition))]
[ContentType("playerLevel", typeof(PlayerLevelCondition))]
[ContentType("playVideo", typeof(PlayVideoCondition))]
[ContentType("questCompleted", typeof(QuestCompletedCondition))]
[ContentType("randomChance", typeof(RandomChanceCondition))]
[ContentType("retentionLineTrigger", typeof(RetentionLineTriggerCondition))]
[ContentType("tutorialCompleted", typeof(TutorialCompletedCondition))]
public abstract class ConditionNode
{
    public abstract bool Evaluate();
}
