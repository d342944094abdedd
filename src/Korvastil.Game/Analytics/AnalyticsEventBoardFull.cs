namespace Korvastil.Game.Analytics;

/// <summary>The board had no free cell: "auto" for a generator or a chest, "player" for the sickle.</summary>
public sealed class AnalyticsEventBoardFull : AnalyticsEvent
{
    public AnalyticsEventBoardFull(string type) : base("board_full")
    {
        AddParam("type", type);
    }
}
