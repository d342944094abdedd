namespace Korvastil.Game.Core.Conditions;

public sealed class ConditionService
{
    /// <summary>No condition is a condition met.</summary>
    public bool IsSatisfied(ConditionNode? root) => root?.Evaluate() ?? true;

    /// <summary>Tells those who wait on conditions to test them again.</summary>
    public void RaiseContextChanged() => Bus.Send(CustomEventType.ConditionsContextChanged);
}
