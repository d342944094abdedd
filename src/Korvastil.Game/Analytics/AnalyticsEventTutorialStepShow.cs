/*
 * Reports "tutorial_step_show" for a log key, with play time and calendar time in whole seconds as
 * "t_play" and "t_cal".
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventTutorialStepShow : AnalyticsEvent
{
    public AnalyticsEventTutorialStepShow(string logKey, int playSeconds, int calendarSeconds) : base("tutorial_step_show")
    {
        AddParam("logkey", logKey);
        AddParam("t_play", playSeconds);
        AddParam("t_cal", calendarSeconds);
    }
}
