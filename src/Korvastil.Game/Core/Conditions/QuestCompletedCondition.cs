/*
 * Compares whether a quest is completed with the state that content wants.
 */
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Game.Core.Conditions;

public sealed class QuestCompletedCondition : ConditionNode
{
    public QuestRef Quest { get; init; } = new();

    public bool ShouldBeCompleted { get; init; } = true;

    public override bool Evaluate() => IsCompleted() == ShouldBeCompleted;

    /// <summary>
    /// An empty quest name or a missing progress service counts as not completed, which satisfies a
    /// condition that wants false.
    /// </summary>
    private bool IsCompleted() =>
        Quest.Quest.Length > 0 && User.Get<LocationProgressService>()?.IsQuestCompleted(Quest.Location, Quest.Quest) == true;
}
