/*
 * Moves items from the board into the stash and opens the stash window. SubscribeEvents ties
 * OnEndDrag to the end of a drag; OnEndDrag passes over bubbles and drops that land elsewhere,
 * then either reports a full stash or adds the element to the model and removes it from the board.
 * The window opens on that same model, so it shows what was dropped.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Board;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Stash;

/// <summary>The HUD's stash button: it opens the stash, and takes the items that are dropped on it.</summary>
public sealed class InventoryController : HUDElement
{
    private const string StashResultSuccess = "success";
    private const string StashResultNoRoom = "no_room";

    public required Button InventoryButton { get; init; }

    public required PunchScaleAnimationController PunchScaleController { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.InventoryButton;

    private static MergeService MergeService => User.Require<MergeService>();

    public override void UpdateView() => InventoryButton.BindOnce(OpenInventory);

    public void OpenInventory() => User.Require<WindowManager>().Open(MergeService.InventoryModel);

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen<MergeElementEndDragMessage>(CustomEventType.EndDragElement, OnEndDrag);
    }

    private static void SendStashAnalytics(string id, int freeStashSlots, int freeBoardSlots, string result) =>
        User.Require<AnalyticsService>().Send(new AnalyticsEventStashItem(id, freeStashSlots, freeBoardSlots, result));

    /// <summary>
    /// Either test is enough: the object under the drop lies within this node, or the drop's screen
    /// position does.
    /// </summary>
    private bool IsDropOnInventory(MergeElementEndDragMessage drop) =>
        drop.ToGameObject?.IsWithin(Node) == true || Node.ContainsScreenPoint(drop.Position);

    private void OnEndDrag(MergeElementEndDragMessage drop)
    {
        // During a lesson the item may be one that the lesson needs.
        if (MergeService.Model is not { IsGateActive: false } board)
            return;
        // An empty cell gives null, which fails the pattern too.
        if (board.ElementAt(drop.FromPoint) is not { IsBubble: false } element || !IsDropOnInventory(drop))
            return;

        var stash = MergeService.InventoryModel;
        // Counted before the item goes in, so analytics gets the room found on arrival: 3 free
        // slots are reported as 3, though 2 are left by then.
        var freeStashSlots = stash.FreeSlotCount;
        if (stash.IsFull)
        {
            SendStashAnalytics(element.ID, freeStashSlots, board.FreeCellCount, StashResultNoRoom);
            return;
        }

        stash.AddToInventory(element);
        Bus.Send(CustomEventType.Vibro, User.Require<ConfigsService>().HapticConfig.PutToInventory);
        SendStashAnalytics(element.ID, freeStashSlots, board.FreeCellCount, StashResultSuccess);
        PunchScaleController.Play();
        // Comes after the analytics, whose free cell count therefore still treats this cell as
        // taken.
        BoardRequests.Remove(drop.FromPoint);
    }
}
