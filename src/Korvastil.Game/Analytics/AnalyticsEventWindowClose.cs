/*
 * Reports "window_close" with a window id and a reason; Send builds the event and hands it to
 * AnalyticsService, if one is registered.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventWindowClose : AnalyticsEvent
{
    public const string REASON_MANUAL = "manual";
    public const string REASON_AUTO = "auto";

    public AnalyticsEventWindowClose(string id, string reason) : base("window_close")
    {
        AddParam("id", id);
        AddParam("reason", reason);
    }

    public static void Send(string id, string reason) => AnalyticsService.TrySend(new AnalyticsEventWindowClose(id, reason));
}
