using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;

namespace Korvastil.Game.Merge.Actions;

public enum DragOutcome
{
    /// <summary>The item goes back.</summary>
    Reset = 0,

    /// <summary>The item moves into an empty cell.</summary>
    Swap = 1,

    /// <summary>It was dropped on another item; the action decides what follows.</summary>
    ProcessFurther = 2,

    /// <summary>It was dropped on nothing, and goes back without a haptic.</summary>
    Cancel = 3,
}

public readonly record struct DragValidationResult(
    DragOutcome Outcome, BoardCellView? ToCell = null, BoardElement? TargetElement = null)
{
    public bool IsValid => Outcome == DragOutcome.ProcessFurther;

    public GridPoint ToPoint => ToCell?.Point ?? default;

    public IBoardElementPresenter? TargetPresenter => ToCell?.BoardElementPresenter;
}
