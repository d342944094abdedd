using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Economy.Purchases;

/// <summary>One way of paying.</summary>
public interface IPurchaseHandler
{
    bool CanHandle(IPurchasable product);

    bool CanPurchase(IPurchasable product);

    /// <summary>Never throws. The outcome comes as a <see cref="PurchaseResultMessage"/>, now or later.</summary>
    void TryPurchase(IPurchasable product);

    bool TryGetProductDisplay(IPurchasable product, out string price, out string amount);

    bool TryGetProductIcon(IPurchasable product, [NotNullWhen(true)] out Sprite? icon);
}
