/*
 * Handles the store's answers to purchases, whether just made or left over from an earlier
 * session. A pending order goes to Fulfil, which waits for saves and products, pays through
 * ProcessPayouts and asks the store to confirm. Only OnPurchaseConfirmed reports success; the
 * other ways out report failure or stay silent.
 */
using Korvastil.Engine.Store;

namespace Korvastil.Game.Economy.Purchases;

// An order is paid out, saved and only then confirmed. Wherever the game dies, the store still holds the order or the save
// holds its goods; when both do, PaidOrders keeps it from paying twice.
public sealed partial class IAPPurchaseHandler
{
    // A second delivery may still be waiting its turn when the first is confirmed and leaves PaidOrders.
    private readonly HashSet<string> _confirmedOrderIds = [];

    private static void OnPurchaseDeferred(Order order)
    {
        Log.Info($"{LOG_TAG} OnPurchaseDeferred for '{order.ProductId}'");
        // Reported as a failure for now; if the store later delivers the order as pending, Fulfil
        // pays it then.
        PurchaseResultMessage.Send(order.ProductId, success: false);
    }

    private static void OnPurchaseFailed(FailedOrder order)
    {
        Log.Warning($"{LOG_TAG} OnPurchaseFailed for '{order.ProductId}': {order.Reason} - {order.Details}");
        PurchaseResultMessage.Send(order.ProductId, success: false);
    }

    private void OnPurchasePending(Order order) => Fulfil(order).Forget();

    private void OnPurchaseConfirmed(Order order)
    {
        Log.Info($"{LOG_TAG} OnPurchaseConfirmed for '{order.ProductId}'");
        // A second confirmation of the same order finds it gone and sends no second success, so
        // offers don't grant twice.
        if (!PaidOrders.Remove(order.Id))
            return;
        _confirmedOrderIds.Add(order.Id);
        PurchaseResultMessage.Send(order.ProductId, success: true);
        User.Require<SaveManager>().Save();
    }

    private async FrameTask Fulfil(Order order)
    {
        Log.Info($"{LOG_TAG} OnPurchasePending for '{order.ProductId}' — confirming purchase");
        if (!CanPayOut())
            await Wait.Until(CanPayOut);
        if (_confirmedOrderIds.Contains(order.Id))
            return;

        // An order already listed skips the payout and is only saved. If the save fails, the order
        // stays unconfirmed and listed, so another delivery tries the save again without paying
        // twice.
        if ((PaidOrders.Contains(order.Id) || ProcessPayouts(order)) && User.Require<SaveManager>().TrySave())
            Store.ConfirmPurchase(order);
        else
            PurchaseResultMessage.Send(order.ProductId, success: false);
    }

    private bool CanPayOut() => SaveManager.IsLoaded && _products is not null;

    private bool ProcessPayouts(Order order)
    {
        if (order.ProductId.Length == 0)
        {
            Log.Warning($"{LOG_TAG} ProcessPayouts skipped: products fetched={_products is not null}, productId=''.");
            return false;
        }
        if (FindProduct(order.ProductId) is not { } product)
        {
            Log.Warning($"{LOG_TAG} ProcessPayouts: product '{order.ProductId}' not found among fetched products.");
            return false;
        }

        // Listed only once the product is known: a refused order must not pass for a paid one
        // later.
        PaidOrders.Add(order.Id);
        foreach (var payout in product.Definition.Payouts)
        {
            // The cast drops any fraction, so 99.9 pays 99. An unknown currency is skipped and the
            // remaining payouts still go through.
            if (CurrencyNames.TryParse(payout.Subtype, out var currency))
                User.Resources.Add(currency, (int)payout.Quantity, ResourceConstants.IAP);
            else
                Log.Warning($"{LOG_TAG} Unknown IAP payout subtype: '{payout.Subtype}'");
        }
        return true;
    }
}
