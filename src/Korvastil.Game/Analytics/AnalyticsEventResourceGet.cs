/*
 * Builds "resource_get" with the same four keys as "resource_spent", so the event name alone tells
 * a gain from a spending.
 */
namespace Korvastil.Game.Analytics;

/// <summary>A currency or experience was gained.</summary>
public sealed class AnalyticsEventResourceGet : AnalyticsEvent
{
    public AnalyticsEventResourceGet(string type, int amount, string source, int balance) : base("resource_get")
    {
        AddParam("type", type);
        AddParam("amount_get", amount);
        AddParam("source", source);
        AddParam("balance", balance);
    }
}
