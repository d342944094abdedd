/*
 * Dresses a card as free or paid, and offers an info button for merge items only.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>The card of a product that costs rubies or nothing.</summary>
public sealed class BankCurrencyItemView : BankBaseItemView
{
    public required Label Title { get; init; }

    public required Button InfoButton { get; init; }

    public required PriceTag PriceTag { get; init; }

    public required Node BuyGlow { get; init; }

    public required Node FreeGlow { get; init; }

    public override void Setup(StoreProduct product, bool canPurchase)
    {
        base.Setup(product, canPurchase);
        var isFree = product.PriceType == PriceType.Free;
        PriceTag.SetFree(isFree);
        FreeGlow.Active = isFree;
        BuyGlow.Active = !isFree;
        InfoButton.Node.Active = product is BankProduct { IsMergeItem: true };
        // A merge item goes by its own name. Other rewards, and a merge item whose config isn't
        // found, are titled by price: "Bank/Gift" when free, "Bank/Supplies" otherwise.
        Title.Text = Texts.Of((product as BankProduct)?.MergeItem?.NameTerm ?? (isFree ? "Bank/Gift" : "Bank/Supplies"));
    }

    protected override void OnWake()
    {
        // The base call connects the buy button.
        base.OnWake();
        InfoButton.Clicked += RequestInfo;
    }
}
