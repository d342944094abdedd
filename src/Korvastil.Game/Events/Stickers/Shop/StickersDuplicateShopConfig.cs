/*
 * Content data for the token shop: one price buys all of an item's rewards together, and list
 * order is display order.
 */
namespace Korvastil.Game.Events.Stickers.Shop;

public sealed class StickersDuplicateShopConfig : Asset
{
    public IReadOnlyList<StickersDuplicateShopItemData> Items { get; init; } = [];
}

public sealed class StickersDuplicateShopItemData
{
    public RewardsModel Rewards { get; init; } = new();

    /// <summary>In duplicate tokens.</summary>
    public int Price { get; init; }
}
