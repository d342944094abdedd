namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>What a game has reached and earned. Each level after the first is a threshold.</summary>
public sealed class Tile2048ProgressTracker
{
    private const int FirstTargetIndex = 1;

    private IReadOnlyList<Daily2048TileState> _levels = [];

    /// <summary>The game pays in the kind of its first reward, whatever the later ones name.</summary>
    private RewardModel? _firstReward;

    /// <summary>The state index of the next level to reach.</summary>
    public int CurrentTargetIndex { get; private set; } = FirstTargetIndex;

    public int AccumulatedRewardAmount { get; private set; }

    public bool IsGameComplete { get; private set; }

    public void Initialize(Daily2048Config config)
    {
        _levels = config.TileStates;
        Reset();
    }

    public void Reset()
    {
        AccumulatedRewardAmount = 0;
        CurrentTargetIndex = FirstTargetIndex;
        _firstReward = null;
        IsGameComplete = false;
    }

    /// <summary>Passes every threshold up to this level, and says whether there was one.</summary>
    public bool OnTileMerged(int newTileStateIndex)
    {
        var reached = Math.Min(newTileStateIndex, _levels.Count - 1);
        if (reached < CurrentTargetIndex)
            return false;
        for (; CurrentTargetIndex <= reached; CurrentTargetIndex++)
            Pass(_levels[CurrentTargetIndex]);

        IsGameComplete = CurrentTargetIndex >= _levels.Count;
        var fill = (CurrentTargetIndex - 1f) / (_levels.Count - 1);
        Bus.Send(CustomEventType.Daily2048ProgressUpdated, new Daily2048ProgressUpdatedMessage(CurrentTargetIndex, fill));
        return true;
    }

    /// <summary>Null while nothing is earned.</summary>
    public RewardModel? BuildAccumulatedReward() => _firstReward is { } kind && AccumulatedRewardAmount > 0
        ? new RewardModel(kind.Type, kind.ID, AccumulatedRewardAmount)
        : null;

    private void Pass(Daily2048TileState level)
    {
        if (level.PaidReward is { } reward)
        {
            _firstReward ??= reward;
            AccumulatedRewardAmount += reward.Amount;
        }
        var message = new Daily2048ThresholdReachedMessage(CurrentTargetIndex, level.Reward);
        Bus.Send(CustomEventType.Daily2048ThresholdReached, message);
    }
}
