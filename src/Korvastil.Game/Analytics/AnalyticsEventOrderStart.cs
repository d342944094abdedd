/*
 * Reports "order_start" with the six keys that "order_finish" repeats, so that the two can be
 * compared, plus the slot and the oldest order, which "order_finish" does not carry.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventOrderStart : AnalyticsEvent
{
    public AnalyticsEventOrderStart(
        string contains,
        string difficulty,
        int numDifficulty,
        int numDay,
        int slot,
        string reward,
        int pattern,
        string oldestOrder)
        : base("order_start")
    {
        AddParam("contains", contains);
        AddParam("difficulty", difficulty);
        AddParam("num_difficulty", numDifficulty);
        AddParam("num_day", numDay);
        AddParam("slot", slot);
        AddParam("reward", reward);
        AddParam("pattern", pattern);
        AddParam("oldest_order", oldestOrder);
    }
}
