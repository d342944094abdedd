/*
 * Makes an order's drops by two weighted picks: the difficulty's table gives the number of drops,
 * and then each drop picks a definition and rolls an amount between its bounds. A picked
 * definition stays in the list, so one item can drop several times on the same order.
 */
using Korvastil.Engine.Device;

namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>Rolls how many drops an order gets, and then each of them on its own.</summary>
public sealed class IndependentExtraDropConfig : ExtraDropConfig
{
    public IReadOnlyList<DifficultyDropTable> DifficultyDropTables { get; init; } = [];

    public IReadOnlyList<ExtraDropRewardDefinition> RewardDefinitions { get; init; } = [];

    public override List<RewardModel> RollDrops(OrderDifficulty difficulty)
    {
        var count = DifficultyDropTables.FirstOrDefault(table => table.Difficulty == difficulty)?.RollDropCount() ?? 0;
        List<RewardModel> drops = [];
        // Without a definition to pick, as when the list is empty, the loop ends short of the
        // count instead of running for ever.
        while (drops.Count < count && RewardDefinitions.PickByWeight() is { } definition)
            drops.Add(definition.Roll());
        return drops;
    }

    public override void PopulateItemToEventMap(Dictionary<string, string> map)
    {
        foreach (var definition in RewardDefinitions)
            map[definition.Id] = EventName;
    }
}

public sealed record DifficultyDropTable(OrderDifficulty Difficulty, IReadOnlyList<WeightedDropCount> WeightedCounts)
{
    public int RollDropCount() => WeightedCounts.PickByWeight()?.Count ?? 0;
}

public sealed record WeightedDropCount(int Count, int Weight) : IWeighted;

public sealed record ExtraDropRewardDefinition(int Weight, RewardType Type, string Id, int MinAmount, int MaxAmount) : IWeighted
{
    public RewardModel Roll() => new(Type, Id, Rng.Game.RangeInclusive(MinAmount, MaxAmount));
}
