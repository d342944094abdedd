/*
 * Initialize groups the configured milestones by quest, and OnQuestCompleted looks the reported
 * quest up there to pay what it earned. BuildProgress makes a new snapshot from the config, the
 * completed quests and the saved claims; ClaimGift takes a chapter of such a snapshot and checks
 * it against the save again. Each change to the unseen flag or the claims sends JournalChanged.
 * Initialize has to run first, because until then no quest matches a milestone.
 */
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Progression.Journal;

/// <summary>Pays the story's milestones as their quests are completed, and each finished chapter's gift once.</summary>
public sealed class JournalService() : SavedRecord<JournalSaveData>(SAVE_KEY)
{
    public const string SAVE_KEY = "journal";

    private JournalConfig _config = new();
    /// <summary>
    /// Null until Initialize. A lookup keeps several milestones of one quest, where a dictionary
    /// would throw on the second.
    /// </summary>
    private ILookup<QuestRef, JournalMilestone>? _milestonesByQuest;

    /// <summary>
    /// Builds the whole progress on each read unless something is unseen, so it costs more than a
    /// plain flag.
    /// </summary>
    public bool IsMarkerVisible => Data.HasUnseen || BuildProgress().HasClaimableGift;

    private static LocationProgressService Locations => User.Require<LocationProgressService>();

    public override void Initialize()
    {
        base.Initialize();
        _config = User.Require<ConfigsService>().JournalConfig;
        _milestonesByQuest = _config.Chapters
            .SelectMany(chapter => chapter?.Sections ?? [])
            .SelectMany(section => section.Milestones)
            .ToLookup(milestone => milestone.Quest);
    }

    public JournalProgress BuildProgress() =>
        JournalProgress.Build(_config, quest => Locations.IsQuestCompleted(quest.Location, quest.Quest), Data.ClaimedGifts);

    /// <summary>Pays each time it is told: the quest engine reports a quest once.</summary>
    public void OnQuestCompleted(Quest quest)
    {
        // The quest is taken to belong to the current location, so it has to be reported before
        // the player moves to another.
        var key = new QuestRef { Location = Locations.CurrentIndex, Quest = quest.Name };
        if (_milestonesByQuest?.Contains(key) is not true)
            return;
        foreach (var reward in _milestonesByQuest[key].SelectMany(milestone => milestone.Rewards.Rewards))
            PayWithFlight(reward);
        Data.HasUnseen = true;
        Bus.Send(CustomEventType.JournalChanged);
    }

    /// <param name="source">What the rewards fly from.</param>
    public void ClaimGift(JournalChapterProgress chapter, Node source)
    {
        // The chapter is a snapshot, which may be older than a claim.
        if (!chapter.CanClaimGift || Data.ClaimedGifts.Contains(chapter.Config.Id))
            return;
        var gift = chapter.Config.Gift;
        gift.ApplyReward(ResourceConstants.JOURNAL);
        // Recorded before JournalChanged is sent, so that a listener that rebuilds the progress
        // finds the gift claimed.
        Data.ClaimedGifts.Add(chapter.Config.Id);
        Bus.Send(CustomEventType.JournalChanged);

        // The gift is already paid here; the window shows it, with one fly source for each reward.
        var shown = new RewardsWindowModel
        {
            Rewards = new RewardsModel([.. gift.Rewards]),
            FlySources = [.. gift.Rewards.Select((_, index) => RewardFlySource.From(source, index))],
        };
        User.Require<WindowManager>().Open(shown, WindowQueueMode.Stack);
    }

    public void MarkSeen()
    {
        if (!Data.HasUnseen)
            return;
        Data.HasUnseen = false;
        Bus.Send(CustomEventType.JournalChanged);
    }

    private static void PayWithFlight(RewardModel reward)
    {
        reward.TryGetCurrencyType(out var currency);
        Bus.Send(
            CustomEventType.ResourceFlyToHud,
            new ResourceFlyMessage { Reward = reward, Currency = currency, SourceWorldPosition = Screen.Center });
        // Applied after the message, so a receiver that runs during the send still reads the
        // balance without this reward.
        reward.ApplyReward(ResourceConstants.JOURNAL);
    }
}
