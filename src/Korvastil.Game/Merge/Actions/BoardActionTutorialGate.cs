/*
 * Checks drops against the latest TutorialRestrict message. While a restriction is active, a drop
 * that isn't allowed, or that misses the cells, is sent back and reported as handled; clicks pass
 * through.
 */
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Swallows the drops that a running lesson doesn't allow.</summary>
public sealed class BoardActionTutorialGate : BoardActionBase
{
    private TutorialRestrictMessage _restriction = new();

    public BoardActionTutorialGate() =>
        Subscriptions.Listen<TutorialRestrictMessage>(CustomEventType.TutorialRestrict, OnRestrict);

    public override bool ProcessClick(BoardCellView cell) => false;

    public override bool ProcessEndDrag(GridPoint from, Node? to)
    {
        if (!_restriction.Active || to?.Get<BoardCellView>() is { } cell && IsAllowed(from, cell.Point))
            return false;
        SendBack(from);
        return true;
    }

    private void OnRestrict(TutorialRestrictMessage message)
    {
        _restriction = message;
        MergeService.Model?.IsGateActive = message.Active;
    }

    /// <summary>
    /// A non-empty cell list takes precedence and allows drags in both directions between its
    /// cells. Without one, just the single drag from From to To is allowed.
    /// </summary>
    private bool IsAllowed(GridPoint from, GridPoint to) => _restriction.AllowedCells is { Length: > 0 } cells
        ? cells.Contains(from) && cells.Contains(to)
        : _restriction.HasAllowedDrag && from == _restriction.From && to == _restriction.To;
}
