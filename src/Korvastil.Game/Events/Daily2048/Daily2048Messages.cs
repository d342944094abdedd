namespace Korvastil.Game.Events.Daily2048;

/// <summary>A swipe, as a step on the grid.</summary>
public sealed record Daily2048TileMovedMessage(Vector2Int Direction);

public sealed record Daily2048TileMergedMessage(int NewTileNumber, int NewTileStateIndex, float AnimationDelay);

/// <param name="ThresholdIndex">The state index of the level that was reached.</param>
/// <param name="Reward">That level's entry, whether or not it is paid.</param>
public sealed record Daily2048ThresholdReachedMessage(int ThresholdIndex, RewardModel? Reward);

public sealed record Daily2048GameResultMessage(bool IsWin, int TotalRewardAmount);

public sealed record Daily2048ContinueUsedMessage(int TilesRemoved);

public sealed record Daily2048ProgressUpdatedMessage(int CurrentTargetIndex, float BarFillAmount);
