/*
 * Plays the part of a store and reports results through events, not return values. Connect comes
 * first, then FetchProducts, since PurchaseProduct sells only what the last fetch left in
 * _products. A purchase asks the player with a sheet, writes the order to OrderBook and raises
 * PurchasePending; the order stays in that file until ConfirmPurchase removes it. FetchPurchases
 * delivers whatever is still there, which is how an unconfirmed or deferred order arrives later.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Store;

namespace Korvastil.Game.Economy.TestPurchases;

/// <summary>What the <see cref="TestStore"/> makes of a purchase that the player has agreed to.</summary>
public enum TestPayment
{
    Approved,
    Declined,

    /// <summary>Approved only later: the order is delivered when the purchases are next fetched.</summary>
    Deferred,
}

/// <summary>
/// The store of a device that has none. It asks with a sheet and charges nothing, but otherwise behaves like a real one.
/// </summary>
public sealed class TestStore : IStoreController
{
    private const string NotConnected = "The store is not connected.";

    private IReadOnlyList<Product> _products = [];
    private bool _isConnected;
    /// <summary>
    /// True from the opening of the sheet until it has closed, so that a second purchase fails
    /// instead of opening another sheet.
    /// </summary>
    private bool _isAsking;

    public event Action? Connected;
    public event Action<string, bool>? Disconnected;
    public event Action<IReadOnlyList<Product>>? ProductsFetched;
    public event Action<IReadOnlyList<ProductDefinition>, string>? ProductsFetchFailed;
    public event Action? PurchasesFetched;
    public event Action<string, string>? PurchasesFetchFailed;
    public event Action<Order>? PurchasePending;
    public event Action<Order>? PurchaseConfirmed;
    public event Action<Order>? PurchaseDeferred;
    public event Action<FailedOrder>? PurchaseFailed;

    public TestPayment Payment { get; set; }

    /// <summary>The running game's one test store; a host hands this to <see cref="AppHost.CreateStore"/>.</summary>
    public static TestStore OfThisGame() => App.State<TestStore>();

    public async FrameTask Connect()
    {
        // Puts Connected a frame after the call, so that it isn't raised inside it.
        await Wait.NextFrame();
        _isConnected = true;
        Connected?.Invoke();
    }

    public void Disconnect(string message)
    {
        // The fetched products stay. An open sheet stays too, but if the player agrees while the
        // store is still disconnected, the purchase ends as PaymentDeclined.
        _isConnected = false;
        Disconnected?.Invoke(message, true);
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions)
    {
        if (!_isConnected)
        {
            ProductsFetchFailed?.Invoke(definitions, NotConnected);
            return;
        }

        var prices = Assets.Load<TestStorePrices>(TestStorePrices.Path);
        _products = [.. definitions.Select(prices.Offer).OfType<Product>()];
        // Offer gives null for a product without a price. Of three definitions with one unknown,
        // the failure event names that one, and ProductsFetched still follows with the other two.
        if (definitions.Except(_products.Select(product => product.Definition)).ToArray() is { Length: > 0 } unknown)
            ProductsFetchFailed?.Invoke(unknown, "Unknown products");
        ProductsFetched?.Invoke(_products);
    }

    public IReadOnlyList<Product> GetProducts() => _products;

    public void FetchPurchases()
    {
        // Read gives null only for a file that can't be read; a missing or damaged one counts as
        // an empty list, and the fetch succeeds.
        if (!_isConnected || OrderBook.Read() is not { } orders)
        {
            PurchasesFetchFailed?.Invoke("Unavailable", _isConnected ? "The orders can't be read." : NotConnected);
            return;
        }

        // Comes before the orders, which follow one by one. The list was read from the file
        // beforehand, so a handler may confirm an order during the loop.
        PurchasesFetched?.Invoke();
        foreach (var order in orders)
            PurchasePending?.Invoke(order);
    }

    public void PurchaseProduct(string productId)
    {
        if (!_isConnected)
            Fail(productId, PurchaseFailureReason.StoreNotConnected, NotConnected);
        else if (_isAsking)
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending, "Another purchase is under way.");
        else if (_products.FirstOrDefault(product => product.Definition.Id == productId) is { IsAvailable: true } product)
            Sell(product).Forget();
        else
            Fail(productId, PurchaseFailureReason.ProductUnavailable, "There is no such product.");
    }

    public void ConfirmPurchase(Order order)
    {
        // TryRemove filters by order id, so an order that is already gone from the file is
        // confirmed as well.
        if (_isConnected && OrderBook.TryRemove(order))
            PurchaseConfirmed?.Invoke(order);
        else
            Fail(order.ProductId, PurchaseFailureReason.Unknown, "The order could not be confirmed.");
    }

    /// <summary>
    /// Only tells whether the store is connected; the orders themselves come through
    /// FetchPurchases.
    /// </summary>
    public void RestoreTransactions(Action<bool, string?> onCompleted) =>
        onCompleted(_isConnected, _isConnected ? null : NotConnected);

    private async FrameTask Sell(Product product)
    {
        _isAsking = true;
        var sheet = TestPurchaseSheetLayout.Create();
        var agreed = await sheet.Ask(product);
        var order = new Order(Rng.NewGuid().ToString(), product.Definition.Id);
        // The order of the checks keeps a cancelled or declined purchase out of the file.
        // Connection and Payment are read after the answer, so a change made while the sheet is
        // open counts. The order is stored before any event is raised, so that it can be fetched
        // again if the game ends before it is confirmed.
        var isPlaced = agreed && _isConnected && Payment != TestPayment.Declined && OrderBook.TryAdd(order);
        await sheet.Close();
        // Cleared before the events, so that a handler can start the next purchase at once.
        _isAsking = false;

        // Comes first because a cancelled purchase isn't placed either, and would otherwise be
        // reported as declined.
        if (!agreed)
            Fail(order.ProductId, PurchaseFailureReason.UserCancelled, "The player cancelled.");
        else if (!isPlaced)
            Fail(order.ProductId, PurchaseFailureReason.PaymentDeclined, "The payment did not go through.");
        else if (Payment == TestPayment.Deferred)
            PurchaseDeferred?.Invoke(order);
        else
            PurchasePending?.Invoke(order);
    }

    private void Fail(string productId, PurchaseFailureReason reason, string details) =>
        PurchaseFailed?.Invoke(new FailedOrder(productId, reason, details));
}
