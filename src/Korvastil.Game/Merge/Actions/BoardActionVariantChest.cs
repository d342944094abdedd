/*
 * Swaps a variant chest for the item chosen from it. A click remembers the chest and opens the
 * selection window, and the GetMergeItem message later finishes the exchange. With no free cell
 * the click ends in a board-full notice.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Selector;
using Korvastil.Game.UI.Haptics;

namespace Korvastil.Game.Merge.Actions;

/// <summary>Lets the player pick one of a chest's items, which takes the chest's place.</summary>
public sealed class BoardActionVariantChest : BoardActionBase
{
    private VariantChestBoardElement? _currentChest;

    public BoardActionVariantChest() => Subscriptions.Listen<MergeItemGetMessage>(CustomEventType.GetMergeItem, OnItemPicked);

    public override bool ProcessClick(BoardCellView cell)
    {
        if (!TryGetClickedElement(cell, ElementType.VariantChest, out VariantChestBoardElement? chest) || chest.IsBubble)
            return false;

        if (MergeService.GetFreeCell() is null)
        {
            SendBoardFull();
            Analytics.Send(new AnalyticsEventBoardFull(BoardFullTypeAuto));
            return true;
        }
        _currentChest = chest;
        Windows.Open(new GeneratedItemsSelectionModel { Items = chest.GetAvailableItems(), ItemName = chest.ID });
        return true;
    }

    private void OnItemPicked(MergeItemGetMessage message)
    {
        // Taken and cleared at once, so a repeated message does nothing. The chest must also still
        // stand on its cell, as the board may have changed while the window was open.
        var chest = _currentChest;
        _currentChest = null;
        if (chest is null || Board.ElementAt(chest.LogicPosition) != chest)
            return;

        var cell = chest.LogicPosition;
        var picked = BoardElementsFactory.CreateBoardElement(message.Item, cell);
        MergeService.DiscoverElement(message.Item);
        // The chest goes first, because the picked item is created in the same cell.
        BoardRequests.Remove(cell);
        BoardRequests.Create(picked, cell);
        SendHaptic(HapticConfig.CreateElement);
        Analytics.Send(new AnalyticsEventChestUnlock(chest.ID, picked.ID));
    }
}
