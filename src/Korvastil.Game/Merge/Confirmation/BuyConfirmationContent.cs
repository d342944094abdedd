/*
 * Fills the purchase question from its model: the item, the bubble around it and the price. The
 * popup type decides whether the discount parts show; the two prices are not compared.
 */
namespace Korvastil.Game.Merge.Confirmation;

public sealed class BuyConfirmationContent : BaseConfirmationContent
{
    public required Image ItemIcon { get; init; }

    public required Node BubbleIcon { get; init; }

    public required Node DiscountBadge { get; init; }

    public required Label PriceLabel { get; init; }

    public required Label OldPriceLabel { get; init; }

    /// <summary>What stands before the price when it is reduced.</summary>
    public required Node DiscountContainer { get; init; }

    /// <summary>What stands before the price when it is not.</summary>
    public required Node PriceContainer { get; init; }

    public override void Setup(ConfirmationPopupModel model)
    {
        if (model is not BuyConfirmationPopupModel offer)
            return;

        ShowIcon(ItemIcon, offer.Element?.MergeElementConfig.ElementIcon);
        BubbleIcon.Active = offer.Element is { IsBubble: true };
        PriceLabel.Text = offer.Price.ToText();

        var isDiscounted = offer.PopupType == ConfirmationPopupType.BuyWithDiscount;
        // Exactly one of the two containers shows. In the buy layout they are the caption and the
        // struck old price, which share one row of the button.
        PriceContainer.Active = !isDiscounted;
        DiscountContainer.Active = DiscountBadge.Active = isDiscounted;
        if (isDiscounted)
            OldPriceLabel.Text = offer.OriginalPrice.ToText();
        // Bind adds a click handler on each call, so a second Setup on the same content would send
        // the answer twice.
        Bind(model);
    }
}
