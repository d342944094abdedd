namespace Korvastil.Game.Analytics;

/// <summary>A currency was spent. The amount is positive, and is reported under the same name as a gain.</summary>
public sealed class AnalyticsEventResourceSpent : AnalyticsEvent
{
    public AnalyticsEventResourceSpent(string type, int amount, string source, int balance) : base("resource_spent")
    {
        AddParam("type", type);
        AddParam("amount_get", amount);
        AddParam("source", source);
        AddParam("balance", balance);
    }
}
