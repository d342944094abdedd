namespace Korvastil.Game.Orders.ExtraDrops;

/// <summary>What one live event adds to an order.</summary>
[ContentType("independent", typeof(IndependentExtraDropConfig))]
[ContentType("bundled", typeof(BundledExtraDropConfig))]
public abstract class ExtraDropConfig : Asset
{
    /// <summary>The name of the event's asset.</summary>
    public required string EventName { get; init; }

    /// <summary>Empty when the order gets nothing.</summary>
    public abstract List<RewardModel> RollDrops(OrderDifficulty difficulty);

    /// <summary>Enters every item that it lists, also those that never drop.</summary>
    public abstract void PopulateItemToEventMap(Dictionary<string, string> map);
}
