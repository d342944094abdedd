/*
 * Completes a purchase on the spot, without the device's store. TryPurchase checks the purchase
 * limit and the balance, charges, grants the reward of a bank product, and reports success or
 * failure in a message. The display methods answer only for bank products.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Economy.Bank;

namespace Korvastil.Game.Economy.Purchases;

/// <summary>Charges rubies for everything that isn't sold for real money; a free product's price is simply 0.</summary>
public sealed class HardCurrencyPurchaseHandler(BankService bankService) : IPurchaseHandler
{
    public bool CanHandle(IPurchasable product) => product.PriceType != PriceType.RealMoney;

    public bool CanPurchase(IPurchasable product) =>
        !bankService.IsPurchaseLimitReached(product.ProductId) && User.Resources.IsEnough(CurrencyType.Ruby, product.PriceAmount);

    public void TryPurchase(IPurchasable product)
    {
        // Checked again here, so a caller that skipped CanPurchase can't overspend; a refusal
        // still sends a result.
        var success = CanPurchase(product);
        if (success)
        {
            User.Resources.Spent(CurrencyType.Ruby, product.PriceAmount, ResourceConstants.SHOP);
            // Offers grant their own contents when they hear the result.
            (product as BankProduct)?.Reward.ApplyReward(ResourceConstants.SHOP);
        }
        // Sent after the charge, so listeners see the reduced balance.
        PurchaseResultMessage.Send(product.ProductId, success);
    }

    public bool TryGetProductDisplay(IPurchasable product, out string price, out string amount)
    {
        price = amount = "";
        if (product is not BankProduct bankProduct)
            return false;
        price = bankProduct.GetPriceText();
        // A reward of 1 leaves the amount text empty.
        if (bankProduct.Reward.Amount >= 2)
            amount = $"{bankProduct.Reward.Amount}";
        return true;
    }

    public bool TryGetProductIcon(IPurchasable product, [NotNullWhen(true)] out Sprite? icon) =>
        (icon = (product as BankProduct)?.Reward.GetIcon()) is not null;
}
