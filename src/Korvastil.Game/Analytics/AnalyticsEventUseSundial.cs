/*
 * Reports "use_sundial" with the sundial's level, the longest time skipped, and separate counts of
 * the generators and chests that were on timeout.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventUseSundial : AnalyticsEvent
{
    public AnalyticsEventUseSundial(int sundialLevel, float maxTimeSkipped, int generatorsOnTimeout, int chestsOnTimeout)
        : base("use_sundial")
    {
        AddParam("sundial_lvl", sundialLevel);
        AddParam("max_time_skipped", maxTimeSkipped);
        AddParam("generators_on_timeout", generatorsOnTimeout);
        AddParam("chests_on_timeout", chestsOnTimeout);
    }
}
