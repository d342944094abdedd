namespace Korvastil.Engine.Store;

/// <summary>
/// The device's in-app purchase store. Requests are answered by the events, which are raised on the game's thread. A purchase
/// ends as failed, deferred or pending; a deferred one may still become pending. A pending order has been paid for, and is
/// delivered again, also in later runs, until it is confirmed.
/// </summary>
public interface IStoreController
{
    event Action? Connected;

    /// <summary>With the store's message, and whether connecting again may help.</summary>
    event Action<string, bool>? Disconnected;

    event Action<IReadOnlyList<Product>>? ProductsFetched;

    /// <summary>With the products that failed, and the reason.</summary>
    event Action<IReadOnlyList<ProductDefinition>, string>? ProductsFetchFailed;

    event Action? PurchasesFetched;

    /// <summary>With a reason and a message.</summary>
    event Action<string, string>? PurchasesFetchFailed;

    event Action<Order>? PurchasePending;

    event Action<Order>? PurchaseConfirmed;

    event Action<Order>? PurchaseDeferred;

    event Action<FailedOrder>? PurchaseFailed;

    FrameTask Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    /// <summary>The products fetched so far.</summary>
    IReadOnlyList<Product> GetProducts();

    /// <summary>Also delivers the orders that are still unconfirmed.</summary>
    void FetchPurchases();

    void PurchaseProduct(string productId);

    /// <summary>Tells the store that the player has the goods for good.</summary>
    void ConfirmPurchase(Order order);

    /// <param name="onCompleted">Gets whether it worked, and the error if not.</param>
    void RestoreTransactions(Action<bool, string?> onCompleted);
}
