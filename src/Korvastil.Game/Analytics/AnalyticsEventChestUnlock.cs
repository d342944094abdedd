namespace Korvastil.Game.Analytics;

/// <summary>An item was picked from a variant chest.</summary>
public sealed class AnalyticsEventChestUnlock : AnalyticsEvent
{
    public AnalyticsEventChestUnlock(string chestId, string content) : base("chest_unlock")
    {
        AddParam("chest_id", chestId);
        AddParam("content", content);
    }
}
