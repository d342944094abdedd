using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Events.Snacks;

/// <summary>Snacks fed from the board fill the main track, and the super track once all of that is claimed.</summary>
public sealed class EventSnacksForPellinLogic : EventCustomLogic
{
    public const int MainTrack = 0;
    public const int SuperTrack = 1;

    public required Template<BasicReward> NextRewardPrefab { get; init; }

    /// <summary>Goes between two rewards of the next stage.</summary>
    public required Template PlusSeparator { get; init; }

    /// <summary>Goes between two slots of the main track.</summary>
    public required Template LineSeparator { get; init; }

    public required Template<EventCenterSnacksForPellinReward> SingleRewardPrefab { get; init; }

    public required Template<EventCenterSnacksForPellinReward> DoubleRewardPrefab { get; init; }

    /// <summary>The slot for any other number of rewards.</summary>
    public required Template<EventCenterSnacksForPellinReward> TripleRewardPrefab { get; init; }

    /// <summary>What the snacks that are left over become.</summary>
    public IReadOnlyList<MergeElementExchangePair> Exchanges { get; init; } = [];

    public override IReadOnlyList<MergeElementExchangePair> ExchangePairs => Exchanges;

    public override bool ShowsRewardNotifications => true;

    public override void Register() => User.Register(this);

    public override void Check(EventConfig config)
    {
        // All progress comes from the board.
    }

    public override int GetActiveTrack(EventConfig config) =>
        User.Require<EventCenter>().IsTrackRewardsClaimed(config.Name, MainTrack) ? SuperTrack : MainTrack;
}
