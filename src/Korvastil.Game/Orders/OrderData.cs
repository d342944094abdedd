using Korvastil.Game.Locations.Characters;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders;

/// <summary>A customer's request, as it is authored, played and saved. Its times are game time in Unix seconds.</summary>
public sealed class OrderData
{
    public string Id { get; init; } = "";

    [CharacterIdDropdown]
    public string CustomerId { get; init; } = "";

    public OrderDifficulty Difficulty { get; init; }

    public List<OrderItemData> Items { get; init; } = [];

    public List<ExtraDropRewardEntry> ExtraDropRewards { get; init; } = [];

    public long CreatedAtUnixSeconds { get; init; }

    /// <summary>Until then the order is pending: it counts, but can't be seen or served.</summary>
    public long AvailableAtUnixSeconds { get; init; }

    public long PlaytimeAccumulatedSeconds { get; set; }

    /// <summary>The time up to which play has been counted; 0 for never.</summary>
    public long PlaytimeLastCheckpointUnix { get; set; }

    public bool IsAvailableAt(long now) => AvailableAtUnixSeconds <= now;

    public bool Wants(string elementId) => Items.Exists(line => line.ElementId == elementId);

    /// <summary>What serving it pays. A line of an unknown item is worth nothing.</summary>
    public int GetCoins(MergeLevelConfig level) =>
        Items.Sum(line => (level.GetMergeElementConfig(line.ElementId)?.CommonSettings.OrderCoins ?? 0) * line.Amount);
}

/// <summary>One line of an order.</summary>
public sealed record OrderItemData(string ElementId, int Amount);
