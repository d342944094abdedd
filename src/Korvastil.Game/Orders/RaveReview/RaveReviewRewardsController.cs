using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>Delivers claimed packs: the bell rings, and the items fly out of it to free cells, or else to the pool.</summary>
public sealed class RaveReviewRewardsController : InitializableMonoBehaviour
{
    private bool _isDelivering;

    public float StartDelay { get; init; } = 0.3f;

    public float ItemInterval { get; init; } = 0.08f;

    /// <summary>Seconds from the super banner to the bonus pack.</summary>
    public float BonusPause { get; init; } = 1.2f;

    private static RaveReviewService RaveReview => User.Require<RaveReviewService>();

    public override void Initialize()
    {
        this.Listen(CustomEventType.RaveReviewRewardReady, TryDeliver);
        TryDeliver();
    }

    public void TryDeliver()
    {
        if (!_isDelivering && RaveReview.HasPendingRewards)
            DeliverAsync().Forget();
    }

    private static void DeliverItem(MergeElementConfig item, Vector2 bellScreenPosition)
    {
        var merge = User.Require<MergeService>();
        if (merge.GetFreeCell() is not { } cell)
        {
            SendToPool(item, bellScreenPosition);
            return;
        }

        var element = BoardElementsFactory.CreateBoardElement(item, cell);
        merge.UpdateProgress(item);
        merge.DiscoverElement(item);
        var from = merge.RequireModel().Cells[cell].Node.ScreenToWorld(bellScreenPosition);
        Bus.Send(
            CustomEventType.CreateElement,
            new CreateElementMessage { NewElement = element, FromPosition = from, ToPoint = cell });
    }

    // A flight with no camera starts from a screen point.
    private static void SendToPool(MergeElementConfig item, Vector2 bellScreenPosition)
    {
        var reward = new RewardModel(RewardType.MergeItem, item.ID, 1);
        Bus.Send(
            CustomEventType.ResourceFlyToHud,
            new ResourceFlyMessage { Reward = reward, SourceWorldPosition = bellScreenPosition });
        reward.ApplyReward(ResourceConstants.RAVE_REVIEW);
    }

    private async FrameTask DeliverAsync()
    {
        _isDelivering = true;
        try
        {
            await Wait.Seconds(StartDelay, Lifetime);
            if (HudTargetRequestMessage.Ask(HUDPanelItemType.RaveReviewEntry) is not { Found: true } bell)
                return;

            if (bell.Element is RaveReviewEntry entry)
                await entry.RingAsync();
            await DeliverPartAsync(bell.ScreenPosition, bonus: false);
            if (RaveReview.HasPendingBonusRewards)
                await DeliverBonusAsync(bell.ScreenPosition);
        }
        finally
        {
            _isDelivering = false;
        }
        RaveReview.CompleteDelivery();
    }

    private async FrameTask DeliverBonusAsync(Vector2 bellScreenPosition)
    {
        var banner = new ShowWindowRequest(new DefaultWindowIntent(WindowType.RaveReviewSuperRewards));
        User.Require<WindowManager>().Show(banner with { BlockOthers = false, ShadowOpacity = 0 }).Forget();
        await Wait.Seconds(BonusPause, Lifetime);
        await DeliverPartAsync(bellScreenPosition, bonus: true);
    }

    private async FrameTask DeliverPartAsync(Vector2 bellScreenPosition, bool bonus)
    {
        // The ring also ends when the scene goes, and an item that is taken then would be lost.
        Lifetime.ThrowIfCancellationRequested();
        while (RaveReview.TryTakeReward(bonus, out var item))
        {
            DeliverItem(item, bellScreenPosition);
            await Wait.Seconds(ItemInterval, Lifetime);
        }
    }
}
