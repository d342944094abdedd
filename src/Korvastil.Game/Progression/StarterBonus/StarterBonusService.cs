using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Game.Progression.StarterBonus;

/// <summary>A new player's short series of gifts. Each is unlocked by one quest, and paid when its box has been opened.</summary>
public sealed class StarterBonusService() : SavedRecord<StarterBonusSaveData>(SAVE_KEY), IDisposable
{
    public const string SAVE_KEY = "starterBonus";

    private readonly Subscriptions _subscriptions = new();
    private StarterBonusConfig _config = new();
    private bool _showDue;
    private bool _rewardsOnScreen;

    public IReadOnlyList<StarterBonusStep> Steps => _config.Steps;

    // An update may have shortened the series under a record that had unlocked more.
    public bool HasPendingBonus => Data.Claimed < Data.Unlocked && HasUnclaimedBonus;

    public bool HasUnclaimedBonus => Data.Claimed < Steps.Count;

    /// <summary>Only while <see cref="HasUnclaimedBonus"/>.</summary>
    public StarterBonusStep NextStep => Steps[Data.Claimed];

    public bool IsBonusWindowDue => _showDue || Windows.IsOpen<StarterBonusWindow>() || Windows.IsQueued(WindowType.StarterBonus);

    public bool IsIconVisible => Data.Claimed > 0 && HasUnclaimedBonus;

    /// <summary>True from the decision to show a gift until its teaser has closed. The next quest waits for it.</summary>
    public bool IsFeedbackPlaying =>
        IsBonusWindowDue
        || _rewardsOnScreen
        || Windows.IsOpen<StarterBonusTeaserWindow>()
        || Windows.IsQueued(WindowType.StarterBonusTeaser);

    private static WindowManager Windows => User.Require<WindowManager>();

    public override void Initialize()
    {
        base.Initialize();
        _config = User.Require<ConfigsService>().StarterBonusConfig;
        _subscriptions.Listen<WindowClosedMessage>(CustomEventType.WindowClosed, OnWindowClosed);
        new StarterBonusCheats(this).Register();
    }

    public void Dispose() => _subscriptions.Dispose();

    // The counts index the steps, so a damaged record that holds a negative one starts that count again from nothing.
    public override void Load()
    {
        base.Load();
        Data.Unlocked = Math.Max(0, Data.Unlocked);
        Data.Claimed = Math.Max(0, Data.Claimed);
        Data.CompletedXpQuests = Math.Max(0, Data.CompletedXpQuests);
    }

    public void OnQuestCompleted(Quest quest)
    {
        if (quest.GivesXp)
            Data.CompletedXpQuests++;
        if (Data.Unlocked < Steps.Count && Steps[Data.Unlocked].Quest.Quest == quest.Name)
            Data.Unlocked++;
    }

    /// <summary>Queues the window of one unlocked gift, once experience and level-ups have been shown.</summary>
    public void ShowPendingBonus()
    {
        if (!HasPendingBonus || IsBonusWindowDue)
            return;
        _showDue = true;
        ShowAfterLevelUpsAsync(NextStep).Forget();
    }

    public void OnGiftOpened()
    {
        if (!HasPendingBonus)
            return;
        var step = NextStep;
        step.Rewards.ApplyReward(ResourceConstants.STARTER_BONUS);
        Data.Claimed++;
        Bus.Send(CustomEventType.StarterBonusChanged);

        _rewardsOnScreen = true;
        Windows.Open(new RewardsWindowModel { Rewards = step.Rewards }, WindowQueueMode.Stack);
        if (step.ShowTeaserAfterClaim)
            ShowTeaser(WindowQueueMode.Queue);
    }

    public void ShowTeaser(WindowQueueMode queueMode)
    {
        if (!HasUnclaimedBonus)
            return;
        var questsLeft = Math.Max(0, CountXpQuestsToNextBonus() - Data.CompletedXpQuests);
        Windows.Open(new StarterBonusTeaserModel { QuestsLeft = questsLeft, Wrapping = NextStep.Wrapping }, queueMode);
    }

    /// <summary>Counted from the start of the game.</summary>
    public int CountXpQuestsToNextBonus() => Steps.Take(Data.Claimed + 1).Sum(step => step.XpQuestsToUnlock);

    public void UnlockNextBonus()
    {
        if (Data.Unlocked >= Steps.Count)
            return;
        Data.Unlocked++;
        ShowPendingBonus();
    }

    public void ResetProgress()
    {
        (Data.Unlocked, Data.Claimed) = (0, 0);
        Bus.Send(CustomEventType.StarterBonusChanged);
    }

    private async FrameTask ShowAfterLevelUpsAsync(StarterBonusStep step)
    {
        var levels = User.Require<LevelService>();
        while (levels.IsProgressFeedbackPlaying)
            await Wait.NextFrame();
        Windows.Open(new StarterBonusModel { TapsToOpen = _config.TapsToOpen, Wrapping = step.Wrapping }, WindowQueueMode.Queue);
        _showDue = false;
    }

    private void OnWindowClosed(WindowClosedMessage message)
    {
        if (message.WindowType == WindowType.Rewards)
            _rewardsOnScreen = false;
    }
}
