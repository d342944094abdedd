namespace Korvastil.Game.Events;

/// <summary>A stage of a reward track.</summary>
public sealed class EventReward
{
    /// <summary>The threshold that reaches it, which is also its identity in the saved claims.</summary>
    public required int Progress { get; init; }

    /// <summary>A bundle that is granted whole, or weighted variants, as the event's logic sees fit.</summary>
    public RewardsModel Rewards { get; init; } = new();

    /// <summary>The variant that was picked for this player, copied from the saved record.</summary>
    public int CachedIndex { get; private set; }

    /// <summary>The picked variant; the first while none is picked.</summary>
    public RewardModel? CachedReward => Rewards.Rewards.ElementAtOrDefault(CachedIndex) ?? Rewards.Rewards.FirstOrDefault();

    public void SetCachedIndex(int index) => CachedIndex = index;
}
