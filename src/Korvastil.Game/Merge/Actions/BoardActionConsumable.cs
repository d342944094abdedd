/*
 * Lets special items act on the board, with a strategy chosen by the item's consumable type. A tap
 * goes straight to the strategy. A drop is first validated, then tried as a meeting of two tools
 * of the same type, and otherwise put to the player in a popup. The strategy and the tool's cell
 * wait in fields until OnAnswer receives the reply, and then the strategy is applied or the tool
 * goes back.
 */
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.SpecialItems;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Uses special items: by a tap, or by a drop on a target once the player has confirmed it.</summary>
public sealed class BoardActionConsumable : BoardActionBase
{
    private readonly SpecialItemStrategyRegistry _strategyRegistry = new();
    /// <summary>
    /// Null when no question is open; _pendingFromPoint means something only while this is set.
    /// </summary>
    private SpecialItemStrategyBase? _pendingStrategy;
    private GridPoint _pendingFromPoint;

    public BoardActionConsumable() =>
        Subscriptions.Listen<ConfirmationPopupMessage>(CustomEventType.ConfirmPopupAction, OnAnswer);

    /// <summary>
    /// Any link that fails gives false, which leaves the tap to the next action in the chain;
    /// otherwise the strategy's own answer counts.
    /// </summary>
    public override bool ProcessClick(BoardCellView cell) =>
        TryGetClickedElement(cell, out var element)
        && element is { IsAvailable: true, MergeElementConfig.Consumable: { } settings }
        && _strategyRegistry.Get(settings.Target) is { } strategy
        && strategy.HandleClick(cell.Point, settings);

    public override bool ProcessEndDrag(GridPoint from, Node? to)
    {
        // Bubbles and items without a strategy are left to the other actions.
        if (Board.ElementAt(from) is not { IsBubble: false } tool || _strategyRegistry.For(tool) is not { } strategy)
            return false;

        // A cell with no item gives Swap, the tool's own cell or a fully locked item gives Reset,
        // and a drop on no node at all gives Cancel.
        var drop = ValidateDrag(from, to);
        if (!strategy.SupportsDragApplication || !drop.IsValid)
            HandleDragOutcome(drop, from);
        else if (drop.TargetElement is not { } target)
            SendSwap(from, drop.ToPoint);
        else if (target.IsBubble)
            SendBack(from);
        else if (!TrySameTypeInteraction(strategy, tool, target))
            ApplyStrategyToTarget(strategy, tool, target);
        return true;
    }

    /// <summary>
    /// True means the drop has been dealt with. False sends the caller on to ApplyStrategyToTarget.
    /// </summary>
    private bool TrySameTypeInteraction(SpecialItemStrategyBase strategy, BoardElement tool, BoardElement target)
    {
        // Compares consumable types, so two items of different levels still match. A target that
        // is not consumable has null here and never matches.
        if (target.MergeElementConfig.Consumable?.Target != strategy.Type)
            return false;

        switch (strategy.GetSameTypeInteraction())
        {
            case SpecialItemsSameTypeInteraction.Reset:
                SendBack(tool.LogicPosition);
                return true;
            case SpecialItemsSameTypeInteraction.Merge:
                // The uses are pooled in the target: a tool with 2 left dropped on one with 3
                // gives 5. Only then is the tool removed.
                target.UsagesRemaining += tool.UsagesRemaining;
                BoardRequests.Remove(tool.LogicPosition);
                ReportMerge(target, strategy.SpecItemName);
                return true;
            default:
                return false;
        }
    }

    private void ApplyStrategyToTarget(SpecialItemStrategyBase strategy, BoardElement tool, BoardElement target)
    {
        if (!strategy.CanApplyTo(target))
        {
            SendBack(tool.LogicPosition);
            return;
        }

        // Stored before the popup opens, because the reply comes as a separate message that does
        // not carry the strategy.
        _pendingStrategy = strategy;
        _pendingFromPoint = tool.LogicPosition;
        // Every strategy other than the rainbow gem's is presented as a cut.
        var isGem = strategy.Type == ConsumableType.RainbowGem;
        ShowConfirmationPopup(new SpecItemConfirmationPopupModel
        {
            PopupType = isGem ? ConfirmationPopupType.Multiply : ConfirmationPopupType.Cut,
            TitleKey = ConfirmationPopupLocKeys.TITLE_CONFIRM,
            DescriptionKey = isGem ? ConfirmationPopupLocKeys.DESCRIPTION_MULTIPLY : ConfirmationPopupLocKeys.DESCRIPTION_CUT,
            Element = target,
            Point = target.LogicPosition,
            ToolElement = tool,
            ResultConfig = strategy.GetDragResultPreview(target),
        });
    }

    private void OnAnswer(ConfirmationPopupMessage answer)
    {
        // BoardActionElement listens to the same message, and the popup type tells whose question
        // was answered.
        if (answer.PopupType is not (ConfirmationPopupType.Multiply or ConfirmationPopupType.Cut))
            return;
        if (_pendingStrategy is not { } strategy)
            return;
        // Cleared before the strategy runs, so a repeated answer finds nothing pending and cannot
        // apply the tool twice.
        _pendingStrategy = null;
        // ApplyTo runs only after a yes. A refusal and a failed application end alike, with the
        // tool back in its cell.
        if (!answer.Confirmed || !strategy.ApplyTo(_pendingFromPoint, answer.Point))
            BoardRequests.ResetPosition(_pendingFromPoint);
    }
}
