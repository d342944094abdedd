/*
 * Handles taps and drops on the merge board. A tap is counted and shown but reported as unhandled,
 * so that other actions can still react to it. A drop goes through ValidateDrag and
 * HandleDragOutcome first; what remains is an item dropped on another, which merges, swaps or goes
 * back, in that order of preference. TryMerge builds the result and its side effects, and
 * ReplacePair then puts it on the board.
 */
using Korvastil.Engine.Device;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Merge.SpecialItems;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Counts taps for the later actions, and moves, swaps or merges what is dropped.</summary>
public sealed class BoardActionMerge : BoardActionBase
{
    private readonly SpecialItemStrategyRegistry _strategyRegistry = new();
    private IBoardElementPresenter? _selectedElement;

    public override bool ProcessClick(BoardCellView cell)
    {
        if (cell.BoardElementPresenter is not { } tapped)
            return false;

        // ClicksCount holds the taps in a row on one element. Tapping A, A, B takes A to 1 and 2,
        // then back to 0 as B gets 1.
        if (tapped != _selectedElement)
            CountTapsOn(tapped);
        tapped.GetModel().ClicksCount++;
        if (!tapped.GetModel().Selected)
        {
            tapped.Select(true);
            tapped.PlayAnimationAsync(GameAnimationState.Tap).Forget();
            SendHaptic(HapticConfig.SelectElement);
        }
        return false;
    }

    public override bool ProcessEndDrag(GridPoint from, Node? to)
    {
        CountTapsOn(null);
        // False leaves splitters and rainbow gems to another action. Inside a bubble they count as
        // ordinary items and go on from here.
        if (Board.ElementAt(from) is not { } dragged || IsSpecialItem(dragged))
            return false;

        var drop = ValidateDrag(from, to);
        if (HandleDragOutcome(drop, from))
            return true;

        // Bubbles neither merge nor swap with an item, whichever of the two was dragged.
        if (drop.TargetElement is not { IsBubble: false } target || dragged.IsBubble)
            SendBack(from);
        else if (TryMerge(dragged, target) is { } result)
            ReplacePair(dragged, result);
        else if (target.LockState == ElementLockState.Free)
            SendSwap(from, drop.ToPoint);
        else
            SendBack(from);
        return true;
    }

    private static bool IsSpecialItem(BoardElement element) =>
        !element.IsBubble
        && element.MergeElementConfig.Consumable?.Target is ConsumableType.Splitter or ConsumableType.RainbowGem;

    private static void CarryChargeOver(BoardElement dragged, BoardElement target, BoardElement result)
    {
        if ((dragged, target, result) is not (GeneratorBoardElement a, GeneratorBoardElement b, GeneratorBoardElement merged))
            return;
        if (merged.Settings.Charged)
            return;
        // Pools the drops of both parents. With 2 available and 3 charged in one, 0 and 4 in the
        // other, the result gets 9. UpdateGenerator must follow, so that it works from this count.
        merged.ChargedCount = a.AvailableToDrop + a.ChargedCount + b.AvailableToDrop + b.ChargedCount;
        merged.UpdateGenerator();
    }

    private void CountTapsOn(IBoardElementPresenter? presenter)
    {
        _selectedElement?.GetModel().ClicksCount = 0;
        _selectedElement = presenter;
    }

    /// <summary>
    /// Null means that the configs differ or the chain has no next item, and nothing has changed.
    /// Otherwise progress, neighbours and perhaps a bubble are already updated, so the caller must
    /// go on to ReplacePair.
    /// </summary>
    private BoardElement? TryMerge(BoardElement dragged, BoardElement target)
    {
        if (dragged.MergeElementConfig != target.MergeElementConfig || dragged.GetNextInProgress() is not { } next)
            return null;

        var result = BoardElementsFactory.CreateBoardElement(next, target.LogicPosition);
        MergeService.UpdateProgress(next);
        MergeService.DiscoverElement(next);
        CarryChargeOver(dragged, target, result);
        UncoverNeighbours(result.LogicPosition);
        TrySpawnBubble(dragged, result);
        return result;
    }

    private void UncoverNeighbours(GridPoint centre)
    {
        foreach (var point in GridPoint.OrthogonalDirections.Select(direction => centre + direction))
        {
            if (Board.ElementAt(point) is not { LockState: ElementLockState.Full } covered)
                continue;
            // Unblocked before the messages go out, so that their receivers see the element's new
            // state.
            covered.IsBlocked = false;
            if (covered.HasUnpaidExtraItem)
                Bus.Send(CustomEventType.GiveLockedStateExtraItem, new LockedStateExtraItemMessage { Element = covered });
            Bus.Send(CustomEventType.UpdateElementLockState,
                new UpdateElementLockStateMessage { Point = point, Element = covered });
        }
    }

    private void TrySpawnBubble(BoardElement merged, BoardElement result)
    {
        var settings = merged.MergeElementConfig.CommonSettings;
        if (merged.Type != ElementType.Regular || settings.IsConsumable || settings.BubbleProbability <= 0)
            return;
        // The cell is looked for first, so a full board uses up no random number. At a probability
        // of 0.2 a draw of 0.15 makes a bubble and 0.25 doesn't.
        if (MergeService.GetFreeCell() is not { } cell || Rng.Game.Value() > settings.BubbleProbability)
            return;

        var lifetime = Configs.MainBoardLevelConfig.BubbleLifetimeSeconds;
        var bubble = BoardElementsFactory.CreateBubbleElement(result.MergeElementConfig, cell, lifetime);
        SendCreateElement(bubble, result.LogicPosition, cell);
    }

    private void ReplacePair(BoardElement dragged, BoardElement result)
    {
        BoardRequests.Remove(dragged.LogicPosition);
        // The result was created for the target's position, so this removes the target and empties
        // the cell before MergeElements brings the new element.
        BoardRequests.Remove(result.LogicPosition);
        Bus.Send(CustomEventType.MergeElements,
            new MergeElementsMessage { FromPoint = dragged.LogicPosition, NewElement = result });
        SendHaptic(HapticConfig.MergeElements);
        ReportMerge(result, _strategyRegistry.For(dragged)?.SpecItemName ?? "");
    }
}
