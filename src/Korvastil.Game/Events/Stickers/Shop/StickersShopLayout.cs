/*
 * Builds the token shop window: a sideways scroll of cards with the token balance below. Create
 * hands Item to the window as a template, and the window makes as many cards as the shop has
 * items. Texts, pictures and prices are filled by the components later.
 */
namespace Korvastil.Game.Events.Stickers.Shop;

public static class StickersShopLayout
{
    [NamedTemplate("Windows/StickersShop")]
    public static Node Create()
    {
        var items = Kit.Row(24);
        // As large as the album that it opens over, so that the album's edges and close button don't show around it.
        return Kit.Window("UI/Stickers/Shop", 2530, 1140, out var close,
                Kit.Text(48).Localized("UI/Stickers/ShopLine").Sized(1700, 80).Pinned(Anchor.Top),
                Kit.Scroll(Axis.Horizontal, items).Stretched(127, 90, 127, 110),
                StickerKit.TokenPill(out var tokens).Pinned(Anchor.Bottom))
            .With(new StickersDuplicateShopWindow
            {
                ButtonClose = close,
                TokensText = tokens,
                ItemsRoot = items,
                ItemPrefab = new("StickersShopItem", Item),
            });
    }

    private static Node Item()
    {
        // Two slots are all that a card can show. The first is the large one, so the main reward
        // should lead an item's list.
        var (first, second) = (StickerKit.Reward(270), StickerKit.Reward(130));
        var separator = Kit.Heading(64).Showing("+").Sized(60, 50);
        // The button reaches 44 + 130 = 174 up from the card's bottom, and the column of rewards
        // ends at 190, just clear of it.
        var buy = Kit.PriceButton(out var token, out var price, kind: ButtonKind.Go).Sized(340, 130).Pinned(Anchor.Bottom, 0, 44);
        token.Sprite = Sprite.Load("icons/sticker-token");
        return Kit.Card(400, 680)
            .Holding(
                Kit.Icon("kit/glow", 380).Tinted(Palette.Gold).At(0, 90),
                Kit.Column(0, first, separator, second).Stretched(30, 30, 30, 190),
                buy)
            .With(new StickersDuplicateShopItem
            {
                Button = buy,
                PriceText = price,
                PriceColorDisabled = Color.FromRgb(0xFF8592),
                RewardSlots = [first, second],
                RewardSeparator = separator,
            });
    }
}
