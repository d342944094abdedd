/*
 * Reports "window_show" with the same keys and reason texts as "window_close"; Send does nothing
 * when no AnalyticsService is registered.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventWindowShow : AnalyticsEvent
{
    public const string REASON_MANUAL = "manual";
    public const string REASON_AUTO = "auto";

    public AnalyticsEventWindowShow(string id, string reason) : base("window_show")
    {
        AddParam("id", id);
        AddParam("reason", reason);
    }

    public static void Send(string id, string reason) => AnalyticsService.TrySend(new AnalyticsEventWindowShow(id, reason));
}
