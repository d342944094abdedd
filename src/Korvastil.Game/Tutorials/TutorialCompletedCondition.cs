using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Tutorials;

public sealed class TutorialCompletedCondition : ConditionNode
{
    public TutorialKey Key { get; init; }

    public int Id { get; init; }

    public bool ShouldBeCompleted { get; init; } = true;

    /// <summary>
    /// Without a manager the step counts as not completed, so the condition then holds only when
    /// ShouldBeCompleted is false.
    /// </summary>
    public override bool Evaluate() => (TutorialManager.Instance?.IsCompleted(Key, Id) ?? false) == ShouldBeCompleted;
}
