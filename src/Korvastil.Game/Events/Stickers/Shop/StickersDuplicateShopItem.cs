/*
 * One card in the token shop. Init binds it to an item, SetAffordable turns its button on or off,
 * and a click raises OnBuy with the bound item. The card spends nothing itself: the window listens
 * and passes the purchase to the event logic.
 */
namespace Korvastil.Game.Events.Stickers.Shop;

public sealed class StickersDuplicateShopItem : Component
{
    private const string LOG_NOT_ENOUGH_SLOTS = "{0}: item has {1} rewards but only {2} reward slots";

    public event Action<StickersDuplicateShopItemData>? OnBuy;

    public required Button Button { get; init; }

    public required Label PriceText { get; init; }

    public IReadOnlyList<StickersRewardElement> RewardSlots { get; init; } = [];

    public required Node RewardSeparator { get; init; }

    public Color PriceColorNormal { get; init; } = Color.White;

    public Color PriceColorDisabled { get; init; } = new(1, 0, 0);

    public StickersDuplicateShopItemData? Item { get; private set; }

    public void Init(StickersDuplicateShopItemData item)
    {
        Item = item;
        PriceText.Text = item.Price.ToText();
        // Only a warning: with 3 rewards and 2 slots the card is still filled and can be sold, and
        // buying it grants all 3.
        if (item.Rewards.Count > RewardSlots.Count)
            Log.Warning(string.Format(LOG_NOT_ENOUGH_SLOTS, Name, item.Rewards.Count, RewardSlots.Count));
        // The sign between two rewards makes no sense with one or none.
        RewardSeparator.Active = item.Rewards.Count > 1;
        StickersRewardElement.Fill(RewardSlots, item.Rewards);
    }

    public void SetAffordable(bool affordable)
    {
        Button.Interactable = affordable;
        PriceText.Color = affordable ? PriceColorNormal : PriceColorDisabled;
    }

    public void OnClick()
    {
        // A card that hasn't been through Init has nothing to sell, so the click is ignored.
        if (Item is not null)
            OnBuy?.Invoke(Item);
    }

    protected override void OnWake() => Button.Clicked += OnClick;
}
