/*
 * Links the pool in the board model to its HUD button. A tap on the view sends TakePoolItem;
 * TakeNextItem pops the top item and hands it to the stickers or puts it on a free cell, with a
 * flight from the button to that cell. In the other direction, a merge item reward flies to the
 * button, and the redraw for the added item waits until the last such flight has landed. The pool
 * is read afresh from MergeService on each use, so a rebuilt board model is picked up.
 */
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Effects;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Merge.Pool;

/// <summary>The HUD's pool button: granted items wait in it, and a tap puts the newest on the board.</summary>
public sealed class PoolItemsController : HUDElement
{
    private ResourceFlyAnimator? _rewardFlyAnimator;
    /// <summary>
    /// Reward flights still in the air. While it is above 0, an added item only sets
    /// _hasDeferredPoolView.
    /// </summary>
    private int _pendingRewardFlyCount;
    private bool _hasDeferredPoolView;

    public required PoolItemsView PoolItemsView { get; init; }

    public required ItemFlyAnimationController FlyAnimationController { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemsPoolButton;

    private static MergeService MergeService => User.Require<MergeService>();

    /// <summary>
    /// Without a model this is a new empty stack each time, good for reading only: anything pushed
    /// onto it would be lost.
    /// </summary>
    private static Stack<MergeElementConfig> Pool => MergeService.Model?.PoolItems ?? [];

    /// <summary>The pool's own messages redraw it.</summary>
    public override void UpdateView()
    {
    }

    public void UpdatePoolItemsView() => PoolItemsView.UpdateView(Pool);

    public void PlayPoolFlyAnimation(GridPoint target) => PlayPoolFlyAnimationAsync(target).Forget();

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        // The HUD can start before the board is built; the first drawing then waits for the
        // message.
        if (MergeService.IsBoardInitialized)
            UpdatePoolItemsView();
        else
            Subscriptions.Listen(CustomEventType.BoardInitialized, UpdatePoolItemsView);
        Subscriptions.Listen(CustomEventType.PoolItemAdded, OnPoolItemAdded);
        Subscriptions.Listen(CustomEventType.TakePoolItem, TakeNextItem);
        Subscriptions.Listen<ResourceFlyMessage>(CustomEventType.ResourceFlyToHud, OnRewardFlyToPool);
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        _hasDeferredPoolView = false;
        _rewardFlyAnimator?.Stop();
    }

    private void TakeNextItem()
    {
        // It comes off first, because a pack's rewards may land on the pool while the pack opens.
        if (!Pool.TryPop(out var item))
            return;

        if (!Stickers.TryTakePoolItem(item))
        {
            // On a full board the item goes back on top, so the order of the pool is unchanged and
            // the next tap tries the same item.
            if (MergeService.GetFreeCell() is { } cell)
                Place(item, cell);
            else
                Pool.Push(item);
        }
        UpdatePoolItemsView();
    }

    private void Place(MergeElementConfig item, GridPoint cell)
    {
        var element = BoardElementsFactory.CreateBoardElement(item, cell);
        MergeService.UpdateProgress(item);
        MergeService.DiscoverElement(item);
        // Has to precede the flight, which looks up the element's presenter on the cell and gives
        // up if there is none.
        BoardRequests.Create(element, cell);
        PlayPoolFlyAnimation(cell);
    }

    private async FrameTask PlayPoolFlyAnimationAsync(GridPoint target)
    {
        var board = MergeService.RequireModel();
        if (board.CellAt(target) is not { BoardElementPresenter: { } item } cell)
            return;

        // The item is drawn by the board's camera and the flight runs in the HUD, so its position
        // is converted first.
        var destination = HUDRoot.WorldPointOver(item.Node.WorldPosition, board.Camera);
        FlyAnimationController.SetTarget(item.Node);
        // Busy for the length of the flight only.
        item.SetBusy(true);
        await FlyAnimationController.PlayFly(HUDRoot, cell.Node.Size, PoolItemsView.WorldPosition, destination);
        item.SetBusy(false);

        // It may have been swapped away or used up in the air.
        if (cell.BoardElementPresenter == item)
            item.SetParent(cell.ObjectContainer, resetPosition: false);
    }

    private void OnPoolItemAdded()
    {
        // The item is already in the pool; only the picture is held back, so that the counter does
        // not rise before the icon arrives.
        if (_pendingRewardFlyCount > 0)
            _hasDeferredPoolView = true;
        else
            UpdatePoolItemsView();
    }

    private void OnRewardFlyToPool(ResourceFlyMessage flight)
    {
        if (flight.Reward is { Type: RewardType.MergeItem } reward)
            PlayRewardFlyAsync(flight, reward.GetIcon()).Forget();
    }

    private async FrameTask PlayRewardFlyAsync(ResourceFlyMessage flight, Sprite? icon)
    {
        _rewardFlyAnimator ??= new ResourceFlyAnimator(FlyConfig, HUDRoot);
        _pendingRewardFlyCount++;
        await _rewardFlyAnimator.PlayFlyAsync(flight.SourceWorldPosition, flight.SourceCamera, PoolItemsView.WorldPosition, icon);
        EndRewardFly();
    }

    private void EndRewardFly()
    {
        // With two flights in the air, the first landing leaves 1 and returns; the second leaves 0
        // and plays the counter once for both items.
        _pendingRewardFlyCount--;
        if (_pendingRewardFlyCount > 0 || !_hasDeferredPoolView)
            return;
        _hasDeferredPoolView = false;
        PoolItemsView.UpdateViewAnimated(Pool);
    }
}
