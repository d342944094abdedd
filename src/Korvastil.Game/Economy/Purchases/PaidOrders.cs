namespace Korvastil.Game.Economy.Purchases;

/// <summary>
/// The orders that have been paid out but not yet confirmed with the store. They are saved together with what they paid, so an
/// order that the store delivers again is recognised.
/// </summary>
internal static class PaidOrders
{
    private const string SaveKey = "iap_paid";

    private static SaveManager Saves => User.Require<SaveManager>();

    public static bool Contains(string orderId) => Read().Contains(orderId);

    public static void Add(string orderId) => Saves.SetValue(SaveKey, Read().Append(orderId));

    /// <summary>False when the order wasn't listed.</summary>
    public static bool Remove(string orderId)
    {
        var ids = Read();
        var wasListed = ids.Remove(orderId);
        Saves.SetValue(SaveKey, ids);
        return wasListed;
    }

    private static List<string> Read() => Saves.GetValueOrAbsent<List<string>>(SaveKey) ?? [];
}
