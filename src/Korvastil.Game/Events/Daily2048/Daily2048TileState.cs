namespace Korvastil.Game.Events.Daily2048;

/// <summary>One level of tile.</summary>
public sealed class Daily2048TileState
{
    public int Number { get; init; }

    public Sprite? TileImage { get; init; }

    /// <summary>Whether it has a marker on the progress bars.</summary>
    public bool IsVisible { get; init; }

    public bool HasReward { get; init; }

    public RewardModel? Reward { get; init; }

    /// <summary>What reaching the level pays, if anything.</summary>
    public RewardModel? PaidReward => HasReward ? Reward : null;
}
