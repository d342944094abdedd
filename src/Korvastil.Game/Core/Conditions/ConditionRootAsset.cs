namespace Korvastil.Game.Core.Conditions;

/// <summary>A condition tree that several assets can share.</summary>
public sealed class ConditionRootAsset : Asset
{
    public ConditionNode? Conditions { get; init; }

    public bool IsSatisfiedNow() => User.Get<ConditionService>()?.IsSatisfied(Conditions) ?? true;
}
