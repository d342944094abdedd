namespace Korvastil.Game.Core.Conditions;

/// <summary>A test of the game's state, written in content. Each leaf lives with the feature that it asks.</summary>
[ContentType("group", typeof(ConditionGroup))]
[ContentType("questCompleted", typeof(QuestCompletedCondition))]
[ContentType("randomChance", typeof(RandomChanceCondition))]
public abstract class ConditionNode
{
    public abstract bool Evaluate();
}
