namespace Korvastil.Game.Orders;

/// <summary>A reward that an order pays on top of its coins. Two entries are two drops, however alike.</summary>
public sealed class ExtraDropRewardEntry(string eventName, RewardModel reward)
{
    /// <summary>Who put it there: a live event, or the rave review.</summary>
    public string EventName { get; } = eventName;

    public RewardModel Reward { get; } = reward;
}
