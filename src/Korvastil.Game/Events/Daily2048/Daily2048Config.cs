using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Events.Daily2048.Panels;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>The settings of the daily 2048 game. Times are seconds.</summary>
public sealed class Daily2048Config : Asset
{
    /// <summary>The tile levels, smallest first. A level's place in the list is its state index.</summary>
    public IReadOnlyList<Daily2048TileState> TileStates { get; init; } = [];

    public float TileMoveDuration { get; init; } = 0.1f;

    public float TileMergeDuration { get; init; } = 0.1f;

    /// <summary>The chance that a new tile is of the first level and not the second.</summary>
    public float TileSpawnProbabilityFor2 { get; init; } = 0.9f;

    public int ContinueRemoveCount { get; init; } = 4;

    public CurrencyType ContinueCostCurrency { get; init; } = CurrencyType.Ruby;

    public int ContinueCostAmount { get; init; } = 50;

    public Template<Tile2048View>? TilePrefab { get; init; }

    /// <summary>A marker of the bar beside the board.</summary>
    public Template<Daily2048ThresholdView>? ThresholdPrefab { get; init; }

    /// <summary>A marker of the bar on the exit panel.</summary>
    public Template<Daily2048ThresholdView>? ThresholdPrefabHorizontal { get; init; }

    /// <summary>The reward at a marker of the bar beside the board.</summary>
    public Template<Daily2048RewardItemViewBase>? RewardItemPrefab { get; init; }

    /// <summary>The reward at a marker of the bar on the exit panel.</summary>
    public Template<Daily2048RewardItemViewBase>? ItemLoosePrefab { get; init; }

    public Template<Daily2048WinRewardView>? WinRewardPrefab { get; init; }

    /// <summary>What the levels pay, from the smallest up.</summary>
    public IEnumerable<RewardModel> LevelRewards => TileStates.Select(level => level.PaidReward).OfType<RewardModel>();
}
