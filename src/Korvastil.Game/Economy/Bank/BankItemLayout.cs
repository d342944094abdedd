/*
 * Builds the node trees for the two kinds of product card and hands their widgets to the matching
 * item view. Both share one frame from Card, with the buy button at the bottom. Icons and texts
 * start without product data, which the view's Setup and the content controller fill in later.
 */
namespace Korvastil.Game.Economy.Bank;

/// <summary>The cards of the bank's products.</summary>
public static class BankItemLayout
{
    /// <summary>
    /// Also the cell size of the grid in BankLayout, so a change here moves the whole list.
    /// </summary>
    public static readonly Vector2 CardSize = new(372, 628);

    [NamedTemplate("BankCurrencyItem")]
    public static Node CurrencyItem()
    {
        var price = PriceTag.Create(296, 124);
        // Both glow pictures fill the same tile; the view's Setup leaves one of them active,
        // depending on whether the product is free.
        var tile = new Node("Tile").Sized(290).Add(
            Kit.Picture("kit/tile-blue").Stretched().As(out var buyGlow),
            Kit.Picture("kit/tile-green").Stretched().As(out var freeGlow),
            Kit.Icon(null, 210).At(0, 16).As(out var icon),
            Kit.PictureButton("kit/info", 80).Anchored(Anchor.TopRight, -22, -40).As(out var info),
            Kit.Badge("kit/pill-dark", Kit.Number(44).As(out var amount), 250).Anchored(Anchor.Bottom, 0, 10).As(out var plate),
            Kit.Badge("kit/tag", Kit.Number(46).Localized("Bank/SoldOut"), 320, 84).Rotated(10).As(out var soldOut));
        return Card(price.Button, Kit.Heading(38).Sized(304, 100).Pinned(Anchor.Top, 0, -28).As(out var title), tile.At(0, 38))
            .With(new BankCurrencyItemView
            {
                Title = title,
                ItemIcon = icon,
                ItemAmount = amount,
                AmountPlate = plate,
                ItemPrice = price.PriceLabel,
                BuyButton = price.Button,
                PriceTag = price,
                InfoButton = info,
                BuyGlow = buyGlow,
                FreeGlow = freeGlow,
                SoldOutMark = soldOut,
            });
    }

    /// <summary>
    /// Sets no SoldOutMark, so it stays null here and the list's sold-out step has no node to show.
    /// </summary>
    [NamedTemplate("BankStoreItem")]
    public static Node StoreItem()
    {
        var buy = Kit.Button(out var price).Sized(296, 124);
        var plate = Kit.Row(8, Kit.Icon("icons/ruby", 72), Kit.Number(66).As(out var amount))
            .Sized(304, 100).Pinned(Anchor.Top, 0, -36);
        var tile = Kit.Picture("kit/tile-purple").Sized(300).At(0, 18).Holding(Kit.Icon(null, 250).At(0, 10).As(out var icon));
        return Card(buy, plate, tile).With(new BankStoreItemView
        {
            ItemIcon = icon,
            ItemAmount = amount,
            AmountPlate = plate,
            ItemPrice = price,
            BuyButton = buy,
        });
    }

    /// <summary>
    /// Takes the button apart from the content, so both cards place it alike, 44 above the bottom
    /// edge.
    /// </summary>
    private static Node Card(Button buy, params ReadOnlySpan<Node?> content) =>
        Kit.Card(CardSize.X, CardSize.Y).Holding(content).Holding(buy.Pinned(Anchor.Bottom, 0, 44));
}
