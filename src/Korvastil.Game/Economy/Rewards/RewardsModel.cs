using Korvastil.Engine.Device;

namespace Korvastil.Game.Economy.Rewards;

/// <summary>Rewards that are granted together, or drawn by weight. Content writes it as <c>{ "Rewards": [...] }</c>.</summary>
/// <param name="rewards">Shared, not copied.</param>
public sealed class RewardsModel(IReadOnlyList<RewardModel> rewards)
{
    public RewardsModel() : this([])
    {
    }

    public IReadOnlyList<RewardModel> Rewards { get; init; } = rewards;

    public int Count => Rewards.Count;

    public RewardModel this[int index] => Rewards[index];

    public void ApplyReward(string source) => Rewards.ApplyAll(source);

    /// <summary>An index outside the list grants nothing.</summary>
    public void ApplyReward(int index, string source) => Rewards.ElementAtOrDefault(index)?.ApplyReward(source);

    /// <summary>An index drawn by the rewards' weights; -1 when there are none.</summary>
    public int GenerateRewardIndex()
    {
        var roll = Rng.Game.Range(0f, Rewards.Aggregate(0f, (total, reward) => total + reward.Probability));
        var sum = 0f;
        for (var i = 0; i < Count; i++)
        {
            sum += Rewards[i].Probability;
            if (sum > roll)
                return i;
        }
        return Count - 1;
    }
}
