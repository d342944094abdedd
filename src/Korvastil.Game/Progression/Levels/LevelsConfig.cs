namespace Korvastil.Game.Progression.Levels;

/// <summary>The table of levels, and the endless levels of one size that follow it.</summary>
public sealed class LevelsConfig : Asset
{
    private IReadOnlyDictionary<int, LevelConfigEntry> _levels = new Dictionary<int, LevelConfigEntry>();

    public int DefaultQuestXp { get; init; } = 15;

    /// <summary>0 or less for no levels beyond the table.</summary>
    public int EndlessXpPerLevel { get; init; } = 300;

    public RewardsModel EndlessEvenRewards { get; init; } = new();

    public RewardsModel EndlessOddRewards { get; init; } = new();

    public Template<LevelUpRewardItemView>? RewardItemPrefab { get; init; }

    public Sprite? XpFlightIcon { get; init; }

    /// <summary>By level number, in ascending order.</summary>
    public IReadOnlyDictionary<int, LevelConfigEntry> Levels { get => _levels; init => _levels = value; }

    public RewardsModel GetEndlessRewards(int level) => int.IsOddInteger(level) ? EndlessOddRewards : EndlessEvenRewards;

    /// <summary>For tools: sorts the table and sums the steps into the totals. The game uses the stored totals.</summary>
    public void RecalculateTotals()
    {
        _levels = new OrderedDictionary<int, LevelConfigEntry>(_levels.OrderBy(row => row.Key));
        var total = 0;
        foreach (var entry in _levels.Values)
            entry.TotalXp = total += entry.XpForLevel;
    }
}
