namespace Korvastil.Game.Progression.Rewards;

/// <summary>The place on screen from which one reward flies into the rewards window.</summary>
public sealed record RewardFlySource
{
    public int RewardIndex { get; init; }

    public Vector2 SourceWorldPosition { get; init; }

    public Vector2 SourceWorldSize { get; init; }

    /// <summary>Null for a source on an overlay canvas.</summary>
    public Camera? SourceCamera { get; init; }

    /// <summary>From the middle of a node, at its size.</summary>
    public static RewardFlySource From(Node origin, int rewardIndex) => new()
    {
        RewardIndex = rewardIndex,
        SourceWorldPosition = origin.WorldRect.Center,
        SourceWorldSize = RewardFlyInAnimator.WorldSizeOf(origin),
        SourceCamera = origin.ViewCamera,
    };
}
