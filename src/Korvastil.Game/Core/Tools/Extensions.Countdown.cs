namespace Korvastil.Game.Core.Tools;

/// <summary>The text of a time left, in the player's language.</summary>
public static partial class Extensions
{
    private const string TIMER_DAYS_TERM = "Timer/D";
    private const string TIMER_HOURS_TERM = "Timer/H";
    private const string TIMER_MINUTES_TERM = "Timer/M";
    private const string TIMER_SECONDS_TERM = "Timer/S";
    private const string TIMER_DAYS_FALLBACK = "d";
    private const string TIMER_HOURS_FALLBACK = "h";
    private const string TIMER_MINUTES_FALLBACK = "m";
    private const string TIMER_SECONDS_FALLBACK = "s";

    /// <summary>A duration with translated units: "2d 3h 15m", "3h 15m" or "15m 30s".</summary>
    /// <param name="showSeconds">Adds the seconds to the form that starts with hours.</param>
    public static string FormatTime(this long seconds, bool showSeconds = false)
    {
        var hours = $"{seconds / 3600 % 24}{GetTimerUnit(TIMER_HOURS_TERM, TIMER_HOURS_FALLBACK)}";
        var minutes = $"{seconds / 60 % 60}{GetTimerUnit(TIMER_MINUTES_TERM, TIMER_MINUTES_FALLBACK)}";
        var rest = $"{seconds % 60}{GetTimerUnit(TIMER_SECONDS_TERM, TIMER_SECONDS_FALLBACK)}";
        return seconds switch
        {
            >= 86400 => $"{seconds / 86400}{GetTimerUnit(TIMER_DAYS_TERM, TIMER_DAYS_FALLBACK)} {hours} {minutes}",
            >= 3600 => showSeconds ? $"{hours} {minutes} {rest}" : $"{hours} {minutes}",
            _ => $"{minutes} {rest}",
        };
    }

    public static string GetTimerUnit(string term, string fallback) => User.Require<LocalizationService>().Translate(term, fallback);
}
