/*
 * Carries the outcome of one purchase over the bus, so that a listener can match it to the product
 * that it waits for.
 */
namespace Korvastil.Game.Economy.Purchases;

public sealed class PurchaseResultMessage
{
    public string? ProductId { get; init; }

    /// <summary>False for a purchase that failed or was deferred.</summary>
    public bool Success { get; init; }

    public static void Send(string productId, bool success) =>
        Bus.Send(CustomEventType.PurchaseResult, new PurchaseResultMessage { ProductId = productId, Success = success });

    /// <summary>
    /// False for another product's success as well as for this one's failure.
    /// </summary>
    public bool IsSuccessOf(string productId) => Success && ProductId == productId;
}
