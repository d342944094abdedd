/*
 * Carries one action and its element to listeners such as BoardActionGeneration.
 */
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Actions;

public sealed class MergeElementActionMessage
{
    public BoardElement? Element { get; init; }

    public ElementActionType ActionType { get; init; }
}
