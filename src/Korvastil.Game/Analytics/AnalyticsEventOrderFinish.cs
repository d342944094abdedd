/*
 * Reports a finished order as "order_finish": contents, difficulty, day, reward and pattern share
 * their keys with "order_start", while the two times since the order and the coin mark, an int
 * rather than a bool, are added here.
 */
namespace Korvastil.Game.Analytics;

public sealed class AnalyticsEventOrderFinish : AnalyticsEvent
{
    public AnalyticsEventOrderFinish(
        string contains,
        string difficulty,
        int numDifficulty,
        int numDay,
        string reward,
        int pattern,
        long timeFromOrder,
        long playtimeFromOrder,
        int hasCoins)
        : base("order_finish")
    {
        AddParam("contains", contains);
        AddParam("difficulty", difficulty);
        AddParam("num_difficulty", numDifficulty);
        AddParam("num_day", numDay);
        AddParam("reward", reward);
        AddParam("pattern", pattern);
        AddParam("time_from_order", timeFromOrder);
        AddParam("playtime_from_order", playtimeFromOrder);
        AddParam("has_coins", hasCoins);
    }
}
