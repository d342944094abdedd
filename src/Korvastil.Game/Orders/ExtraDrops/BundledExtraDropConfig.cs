namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>Rolls one outcome for an order: some copies of one item.</summary>
public sealed class BundledExtraDropConfig : ExtraDropConfig
{
    public IReadOnlyList<BundledDifficultyDropTable> BundledDropTables { get; init; } = [];

    public override List<RewardModel> RollDrops(OrderDifficulty difficulty) =>
        BundledDropTables.FirstOrDefault(table => table.Difficulty == difficulty)?.Outcomes.PickByWeight()?.CreateRewards() ?? [];

    public override void PopulateItemToEventMap(Dictionary<string, string> map)
    {
        foreach (var outcome in BundledDropTables.SelectMany(table => table.Outcomes).Where(outcome => outcome.Id.Length > 0))
            map[outcome.Id] = EventName;
    }
}

public sealed record BundledDifficultyDropTable(OrderDifficulty Difficulty, IReadOnlyList<BundledDropOutcome> Outcomes);

/// <summary>With no id, or a count of 0, it is the chance of getting nothing.</summary>
public sealed record BundledDropOutcome(int Weight, RewardType Type, string Id, int Count) : IWeighted
{
    public List<RewardModel> CreateRewards() =>
        Count > 0 && Id.Length > 0 ? [.. Enumerable.Repeat(new RewardModel(Type, Id, 1), Count)] : [];
}
