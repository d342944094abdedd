using Korvastil.Game.Core.Conditions;

namespace Korvastil.Game.Events.Retention;

/// <summary>Holds while a line runs or could start.</summary>
public sealed class RetentionLineTriggerCondition : ConditionNode
{
    public required string LineId { get; init; }

    public override bool Evaluate() =>
        LineId.Length > 0 && User.TryGet<EventRetentionLogic>(out var logic) && logic.IsLineTriggering(LineId);
}
