using Korvastil.Engine.Storage;
using Korvastil.Engine.Store;
using Newtonsoft.Json;

namespace Korvastil.Game.Economy.TestPurchases;

/// <summary>
/// The test store's unconfirmed orders, in a file of their own as a real store would keep them apart from the save.
/// </summary>
internal static class OrderBook
{
    public const string FileName = "test-store-orders.json";

    /// <summary>Null, with the reason logged, when the file can't be read.</summary>
    public static List<Order>? Read()
    {
        try
        {
            var orders = DataFiles.Exists(FileName) ? SaveJson.Deserialize<List<Order?>>(DataFiles.ReadText(FileName)) : null;
            return [.. (orders ?? []).OfType<Order>().Where(order => order is { Id: not null, ProductId: not null })];
        }
        catch (JsonException failure)
        {
            Log.Warning($"[TestStore] {FileName} is damaged and is read as empty: {failure.Message}");
            return [];
        }
        catch (IOException failure)
        {
            Log.Warning($"[TestStore] {FileName} can't be read: {failure.Message}");
            return null;
        }
    }

    public static bool TryAdd(Order order) => Read() is { } orders && TryWrite(orders.Append(order));

    public static bool TryRemove(Order order) => Read() is { } orders && TryWrite(orders.Where(other => other.Id != order.Id));

    private static bool TryWrite(IEnumerable<Order> orders)
    {
        try
        {
            DataFiles.WriteText(FileName, SaveJson.Serialize(orders));
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"[TestStore] {FileName} can't be written: {failure.Message}");
            return false;
        }
    }
}
