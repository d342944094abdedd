using Korvastil.Engine.Device;

namespace Korvastil.Game.Core.Conditions;

/// <summary>Draws afresh each time it is evaluated.</summary>
public sealed class RandomChanceCondition : ConditionNode
{
    public float Chance { get; init; }

    public override bool Evaluate() => Rng.Game.Value() <= Chance;
}
