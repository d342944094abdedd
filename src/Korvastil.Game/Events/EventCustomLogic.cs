using Korvastil.Game.Events.Daily2048;
using Korvastil.Game.Events.DailyBonus;
using Korvastil.Game.Events.Retention;
using Korvastil.Game.Events.Snacks;

namespace Korvastil.Game.Events;

/// <summary>What one kind of event does, beyond the statuses, tracks and claims that the centre keeps for all.</summary>
[ContentType("daily2048", typeof(Event2048DailyLogic))]
[ContentType("dailyBonus", typeof(EventDailyBonusLogic))]
[ContentType("retention", typeof(EventRetentionLogic))]
[ContentType("snacksForPellin", typeof(EventSnacksForPellinLogic))]
[ContentType("stickers", typeof(Stickers.Stickers))]
public abstract class EventCustomLogic : Asset
{
    /// <summary>Whether reaching a stage is told on the bus.</summary>
    public virtual bool ShowsRewardNotifications => false;

    /// <summary>Whether a waiting reward marks the HUD's event-centre button.</summary>
    public virtual bool ShowsNewMarker => ShowsRewardNotifications;

    public virtual IReadOnlyList<MergeElementExchangePair> ExchangePairs => [];

    /// <summary>Runs at start-up for a triggered event, and at every pass for a visible one.</summary>
    public virtual void Register()
    {
    }

    /// <summary>Runs at every pass while the event is active, after the statuses are settled.</summary>
    public abstract void Check(EventConfig config);

    /// <summary>The track that the event's board items feed.</summary>
    public virtual int GetActiveTrack(EventConfig config) => 0;

    /// <summary>For a reward that the logic knows of and the tracks don't.</summary>
    public virtual bool HasUnclaimedReward() => false;

    public virtual bool HasStarted() => false;
}
