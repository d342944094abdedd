/*
 * Holds the widgets shared by the bank's cards and turns clicks into events that carry the
 * product. Setup must come before a click or a read of Product, which throws until then.
 * Subclasses fill their own widgets in Setup and raise OnInfo through RequestInfo.
 */
using Korvastil.Game.Economy.Purchases;

namespace Korvastil.Game.Economy.Bank;

/// <summary>One product's card in the bank.</summary>
public abstract class BankBaseItemView : Component
{
    public event Action<StoreProduct>? OnBuy;

    public event Action<StoreProduct>? OnInfo;

    public required Label ItemAmount { get; init; }

    /// <summary>What lies behind the amount, and hides with it.</summary>
    public required Node AmountPlate { get; init; }

    public required Label ItemPrice { get; init; }

    public required Image ItemIcon { get; init; }

    public required Button BuyButton { get; init; }

    public Node? SoldOutMark { get; init; }

    public StoreProduct Product
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up.");
        private set;
    }

    public virtual void Setup(StoreProduct product, bool canPurchase)
    {
        Product = product;
        SetPriceAndAmount("", "");
        BuyButton.Interactable = canPurchase;
    }

    public void SetPriceAndAmount(string price, string amount)
    {
        ItemPrice.Text = price;
        SetAmount(amount);
    }

    public void SetAmount(string text)
    {
        ItemAmount.Text = text;
        // An empty text hides the plate as well, so the blank amount from Setup leaves no bare
        // plate behind.
        AmountPlate.Active = text.Length > 0;
    }

    protected override void OnWake() => BuyButton.Clicked += () => OnBuy?.Invoke(Product);

    /// <summary>
    /// Lets go of the handlers, so a destroyed card no longer refers to the presenter.
    /// </summary>
    protected override void OnDestroy() => (OnBuy, OnInfo) = (null, null);

    protected void RequestInfo() => OnInfo?.Invoke(Product);
}
