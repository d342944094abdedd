/*
 * Grants a sequence of rewards by calling ApplyReward on each in turn, with one source for them
 * all.
 */
namespace Korvastil.Game.Economy.Rewards;

public static class RewardLists
{
    /// <summary>Grants every reward, in order.</summary>
    public static void ApplyAll(this IEnumerable<RewardModel> rewards, string source)
    {
        foreach (var reward in rewards)
            reward.ApplyReward(source);
    }
}
