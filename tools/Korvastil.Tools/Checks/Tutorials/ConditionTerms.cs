using Korvastil.Game.Core.Conditions;

namespace Korvastil.Tools.Checks.Tutorials;

internal static class ConditionTerms
{
    /// <summary>The conditions that must all hold for this one to.</summary>
    public static IEnumerable<ConditionNode?> AllOf(ConditionNode? condition) =>
        condition is ConditionGroup { Mode: CombineMode.All, Children: { } children } ? children.SelectMany(AllOf) : [condition];
}
