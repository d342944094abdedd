/*
 * Carries news about live events. EventCenter sends the status message for a triggered event only
 * after the new status is in its record.
 */
namespace Korvastil.Game.Events;

public sealed record EventStatusChangedMessage(EventConfig EventConfig, EventStatus Status);

/// <param name="RewardProgress">The stage's threshold.</param>
public sealed record EventRewardStageReachedMessage(
    EventConfig EventConfig, int Track, int RewardProgress, bool IsFinalStage, string RewardMessage);

public sealed record EventRewardsClaimedMessage(EventConfig EventConfig);

public sealed record EventRewardReadyMessage(EventConfig EventConfig, int Track);
