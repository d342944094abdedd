namespace Korvastil.Game.Core.Conditions;

public enum CombineMode
{
    All,
    Any,
}

/// <summary>An empty group holds. Children after the deciding one are not evaluated, and an empty entry counts as false.</summary>
public sealed class ConditionGroup : ConditionNode
{
    public CombineMode Mode { get; init; }

    public IReadOnlyList<ConditionNode?>? Children { get; init; }

    public override bool Evaluate()
    {
        if (Children is not { Count: > 0 } || Mode is not (CombineMode.All or CombineMode.Any))
            return true;
        var deciding = Mode == CombineMode.Any;
        for (var i = 0; i < Children.Count; i++)
        {
            if ((Children[i]?.Evaluate() ?? false) == deciding)
                return deciding;
        }
        return !deciding;
    }
}
