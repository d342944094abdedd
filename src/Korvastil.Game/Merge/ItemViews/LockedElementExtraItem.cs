/*
 * Shows a reward on a covered item and pays it once. Setup binds the badge to its owner and fills
 * the icon and amount; the message for that owner then applies the reward, marks it as given and
 * destroys the badge.
 */
using System.Globalization;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.ItemViews;

/// <summary>The badge on a covered item. It pays its reward when the item is uncovered.</summary>
public sealed class LockedElementExtraItem : Component
{
    private readonly Subscriptions _subscriptions = new();
    private RewardModel? _item;

    public required Image ItemIcon { get; init; }

    public required Label ItemAmount { get; init; }

    public BoardElement? Owner { get; private set; }

    public void Setup(RewardModel reward, BoardElement owner)
    {
        _item = reward;
        Owner = owner;
        ItemIcon.Sprite = reward.GetIcon();
        // A single unit shows no number; from 2 upwards the amount appears.
        ItemAmount.Node.Active = reward.Amount > 1;
        ItemAmount.Text = reward.Amount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnWake() =>
        _subscriptions.Listen<LockedStateExtraItemMessage>(CustomEventType.GiveLockedStateExtraItem, OnGiveExtraItem);

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnGiveExtraItem(LockedStateExtraItemMessage message)
    {
        if (message.Element != Owner)
            return;
        // Unsubscribed before paying, so a second message sent while the reward is applied cannot
        // pay it again.
        _subscriptions.Dispose();
        _item?.ApplyReward(ResourceConstants.LOCKED_ELEMENT);
        message.Element.ExtraItemGiven = true;
        Node.Destroy();
    }
}
