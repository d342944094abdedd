/*
 * Connects to the device's store and sells through it. The constructor starts InitIAP, which
 * subscribes, connects and requests the catalogue's products; OnProductsFetched keeps them and
 * only then asks for open purchases. TryPurchase merely starts a purchase, whose outcome arrives
 * later through the store's events. The store controller and the product list are both null at
 * first, so each query has an answer for the time before they arrive.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Korvastil.Engine.Store;

namespace Korvastil.Game.Economy.Purchases;

/// <summary>Sells for real money through the device's store. It connects once, when it is created.</summary>
public sealed partial class IAPPurchaseHandler : IPurchaseHandler, IDisposable
{
    internal const string LOG_TAG = "[IAP]";

    private IStoreController? _storeController;
    /// <summary>
    /// Null until the first fetch succeeds, while an empty list means the store answered with
    /// nothing. Payouts wait only for the null to go.
    /// </summary>
    private IReadOnlyList<Product>? _products;

    /// <summary>
    /// Nobody awaits the task, so InitIAP has to catch and log its own failures.
    /// </summary>
    public IAPPurchaseHandler() => InitIAP().Forget();

    private IStoreController Store => _storeController ?? throw new InvalidOperationException("There is no store connection.");

    /// <summary>
    /// The exact opposite of HardCurrencyPurchaseHandler's test, so a product belongs to one of the
    /// two and never both.
    /// </summary>
    public bool CanHandle(IPurchasable product) => product.PriceType == PriceType.RealMoney;

    /// <summary>
    /// Neither balance nor limit is checked here; the store reports the outcome through its events.
    /// </summary>
    public bool CanPurchase(IPurchasable product) => true;

    public void TryPurchase(IPurchasable product)
    {
        Log.Info($"{LOG_TAG} TryPurchase: '{product.ProductId}'");
        try
        {
            // Throws when there is no connection yet. The catch turns that, like an error from the
            // store, into a failed order, so the caller still gets its result message.
            Store.PurchaseProduct(product.ProductId);
        }
        catch (Exception failure)
        {
            OnPurchaseFailed(new FailedOrder(product.ProductId, PurchaseFailureReason.Unknown, failure.Message));
        }
    }

    public bool TryGetProductDisplay(IPurchasable product, out string price, out string amount)
    {
        var id = product.ProductId;
        price = amount = "";
        if (FindProduct(id) is not { } fetched)
        {
            Log.Warning(_products is null
                ? $"{LOG_TAG} TryGetProductDisplay('{id}'): products not fetched yet (_products == null)."
                : $"{LOG_TAG} TryGetProductDisplay: product '{id}' not found among {_products.Count} fetched product(s).");
            return false;
        }

        price = fetched.Metadata.LocalizedPriceText;
        // Shows only the first payout, rounded to a whole number without group separators: 1500
        // becomes "1500".
        if (fetched.Definition.Payouts is [var first, ..])
            amount = first.Quantity.ToString("F0", CultureInfo.InvariantCulture);
        Log.Info($"{LOG_TAG} TryGetProductDisplay('{id}'): price='{price}', amount='{amount}'");
        return true;
    }

    public bool TryGetProductIcon(IPurchasable product, [NotNullWhen(true)] out Sprite? icon)
    {
        // Other real-money products, such as offers, have no icon here.
        icon = product is IapStoreProduct pack ? User.Require<ConfigsService>().CurrencyInfo.GetIcon(pack.Currency) : null;
        return icon is not null;
    }

    public decimal GetLocalizedPrice(string productId)
    {
        // Asks the controller itself and not the stored list. A result of 0 means the price is
        // unknown, so callers shouldn't show it as free.
        if (_storeController?.GetProducts().FirstOrDefault(product => product.Definition.Id == productId) is { } found)
            return found.Metadata.LocalizedPrice;
        Log.Warning($"{LOG_TAG} GetLocalizedPrice: product '{productId}' not found in store.");
        return 0;
    }

    public void RestoreTransactions()
    {
        Log.Info($"{LOG_TAG} RestoreTransactions requested.");
        // Both branches end in OnRestored, so a missing connection is logged like a failed
        // restore.
        if (_storeController is null)
            OnRestored(false, "There is no store connection.");
        else
            _storeController.RestoreTransactions(OnRestored);
    }

    public void Dispose()
    {
        // Without a controller nothing was subscribed.
        if (_storeController is not { } store)
            return;
        // Mirrors Subscribe: an event added there must be removed here too, or the store keeps
        // this handler alive and goes on calling it.
        store.Connected -= OnStoreConnected;
        store.Disconnected -= OnStoreDisconnected;
        store.ProductsFetched -= OnProductsFetched;
        store.ProductsFetchFailed -= OnProductsFetchFailed;
        store.PurchasesFetched -= OnPurchasesFetched;
        store.PurchasesFetchFailed -= OnPurchasesFetchFailed;
        store.PurchasePending -= OnPurchasePending;
        store.PurchaseConfirmed -= OnPurchaseConfirmed;
        store.PurchaseDeferred -= OnPurchaseDeferred;
        store.PurchaseFailed -= OnPurchaseFailed;
    }

    private static void OnStoreConnected() => Log.Info($"{LOG_TAG} OnStoreConnected");

    /// <summary>
    /// Only logged; nothing in this class connects again.
    /// </summary>
    private static void OnStoreDisconnected(string message, bool isRetryable) =>
        Log.Error($"{LOG_TAG} OnStoreDisconnected: {message} (retryable: {isRetryable})");

    private static void OnProductsFetchFailed(IReadOnlyList<ProductDefinition> failed, string reason) =>
        Log.Error($"{LOG_TAG} OnProductsFetchFailed: {reason}. Failed products: {IdsOf(failed)}");

    private static void OnPurchasesFetched() => Log.Info($"{LOG_TAG} OnPurchasesFetched");

    private static void OnPurchasesFetchFailed(string reason, string message) =>
        Log.Warning($"{LOG_TAG} OnPurchasesFetchFailed: {reason} - {message}");

    private static void OnRestored(bool success, string? error)
    {
        if (success)
            Log.Info($"{LOG_TAG} IAP restore completed.");
        else
            Log.Warning($"{LOG_TAG} IAP restore failed: {error}");
    }

    private static string IdsOf(IEnumerable<ProductDefinition> definitions) =>
        string.Join(", ", definitions.Select(definition => definition.Id));

    private async FrameTask InitIAP()
    {
        try
        {
            Log.Info($"{LOG_TAG} Creating the store controller and connecting.");
            var store = _storeController = App.Current.Host.CreateStore();
            // Subscribed before connecting, so that no event raised during the connection is
            // missed.
            Subscribe(store);
            await store.Connect();

            var definitions = ProductCatalog.LoadDefinitions();
            if (definitions.Count == 0)
                Log.Error($"{LOG_TAG} No product definitions built from catalog — nothing to fetch from store.");
            else
                Log.Info($"{LOG_TAG} FetchProducts: requesting {definitions.Count} product(s): {IdsOf(definitions)}");
            store.FetchProducts(definitions);
        }
        catch (Exception failure)
        {
            // Ends the set-up without a retry; later purchases then fail through TryPurchase's
            // catch or the store's own events.
            Log.Error($"{LOG_TAG} InitIAP failed: {failure}");
        }
    }

    private void Subscribe(IStoreController store)
    {
        store.Connected += OnStoreConnected;
        store.Disconnected += OnStoreDisconnected;
        store.ProductsFetched += OnProductsFetched;
        store.ProductsFetchFailed += OnProductsFetchFailed;
        store.PurchasesFetched += OnPurchasesFetched;
        store.PurchasesFetchFailed += OnPurchasesFetchFailed;
        store.PurchasePending += OnPurchasePending;
        store.PurchaseConfirmed += OnPurchaseConfirmed;
        store.PurchaseDeferred += OnPurchaseDeferred;
        store.PurchaseFailed += OnPurchaseFailed;
    }

    private void OnProductsFetched(IReadOnlyList<Product> products)
    {
        // Stored before purchases are fetched, because Fulfil looks up an order's payouts in this
        // list. Setting it also releases orders already waiting in CanPayOut, once the saves are
        // loaded.
        _products = products;
        if (products.Count == 0)
            Log.Error($"{LOG_TAG} OnProductsFetched: store returned no products — prices will be empty.");
        else
            Log.Info($"{LOG_TAG} OnProductsFetched: {products.Count} product(s) received from store.");
        foreach (var (definition, isAvailable, (priceText, currency, price)) in products)
        {
            Log.Info($"{LOG_TAG} Product '{definition.Id}': available={isAvailable}, " +
                     FormattableString.Invariant($"price='{priceText}', currency='{currency}', localizedPrice={price}"));
        }

        // Brings back orders that were left unconfirmed, which then arrive through
        // OnPurchasePending.
        Store.FetchPurchases();
        // Tells listeners that TryGetProductDisplay can now find prices.
        Bus.Send(CustomEventType.IAPProductsFetched);
    }

    /// <summary>
    /// Null both before the fetch and for an unknown id; callers that need the difference look at
    /// _products.
    /// </summary>
    private Product? FindProduct(string id) => _products?.FirstOrDefault(product => product.Definition.Id == id);
}
