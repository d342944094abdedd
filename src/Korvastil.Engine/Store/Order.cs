namespace Korvastil.Engine.Store;

/// <param name="Id">Unique, and the same each time the order is delivered.</param>
public sealed record Order(string Id, string ProductId);

public sealed record FailedOrder(string ProductId, PurchaseFailureReason Reason, string Details);

public enum PurchaseFailureReason
{
    Unknown,
    StoreNotConnected,
    ProductUnavailable,
    ExistingPurchasePending,
    UserCancelled,
    PaymentDeclined,
}
