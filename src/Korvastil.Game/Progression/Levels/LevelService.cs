using Korvastil.Game.Analytics;

namespace Korvastil.Game.Progression.Levels;

/// <summary>Turns completed quests into experience and levels. The level is never stored: it follows from the total.</summary>
public sealed class LevelService : IInitializable, IDisposable
{
    private readonly List<LevelUpModel> _pendingLevelUps = [];
    private LevelsConfig _config = new();
    private UserSave? _userSave;
    private bool _levelUpsDue;

    public int CurrentXp => _userSave?.Xp ?? 0;

    public int CurrentLevel => GetLevel(CurrentXp);

    public float CurrentLevelProgress => GetProgress(CurrentXp);

    /// <summary>The experience gained inside the current level.</summary>
    public int CurrentLevelXp => CurrentXp - GetTotalXpForLevel(CurrentLevel);

    /// <summary>The size of the current level.</summary>
    public int XpForNextLevel => GetTotalXpForLevel(CurrentLevel + 1) - GetTotalXpForLevel(CurrentLevel);

    public RewardsModel? NextLevelRewards => GetRewardsForLevel(CurrentLevel + 1);

    /// <summary>True while gained experience or a level-up is being shown, or is about to be.</summary>
    public bool IsProgressFeedbackPlaying =>
        IsXpFlightPlaying || _levelUpsDue || Windows.IsOpen<LevelUpWindow>() || Windows.IsQueued(WindowType.LevelUp);

    private static WindowManager Windows => User.Require<WindowManager>();

    private static bool IsXpFlightPlaying =>
        Bus.Send(CustomEventType.XpFlightStateRequest, new XpFlightStateRequestMessage()).IsPlaying;

    private (int Level, int TotalXp) LastConfigLevel =>
        _config.Levels.Select(row => (row.Key, row.Value.TotalXp)).LastOrDefault((1, 0));

    public void Initialize()
    {
        _config = User.Require<ConfigsService>().LevelsConfig;
        _userSave = User.Get<UserSave>();
    }

    public void Dispose()
    {
    }

    /// <summary>Adds a quest's experience and pays the levels that it reaches; their windows wait to be asked for.</summary>
    public void OnQuestCompleted()
    {
        var oldLevel = CurrentLevel;
        // The total stops at the largest number rather than wrapping round to a negative one and dropping the level.
        _userSave?.Xp = (int)Math.Min((long)_userSave.Xp + _config.DefaultQuestXp, int.MaxValue);
        var newLevel = CurrentLevel;
        AnalyticsService.TrySend(
            new AnalyticsEventResourceGet(ResourceConstants.XP, _config.DefaultQuestXp, ResourceConstants.QUEST, CurrentXp));
        for (var level = oldLevel + 1; level <= newLevel; level++)
            GrantLevel(level);
        Bus.Send(
            CustomEventType.ExperienceChanged,
            new ExperienceChangedMessage { Xp = CurrentXp, Level = CurrentLevel, Progress = CurrentLevelProgress });
    }

    /// <summary>Queues a window for each level gained, as soon as the HUD has shown the experience.</summary>
    public void ShowPendingLevelUps()
    {
        if (_pendingLevelUps.Count == 0 || _levelUpsDue)
            return;
        _levelUpsDue = true;
        ShowPendingAfterXpFlightAsync().Forget();
    }

    public int GetLevel(int xp)
    {
        if (_config.Levels.Count == 0)
            return 1;
        var (level, baseXp) = (_config.Levels.Keys.First(), 0);
        foreach (var (number, entry) in _config.Levels)
        {
            if (entry.TotalXp > xp)
                return level;
            (level, baseXp) = (number, entry.TotalXp);
        }
        return _config.EndlessXpPerLevel > 0 ? level + (xp - baseXp) / _config.EndlessXpPerLevel : level;
    }

    public float GetProgress(int xp)
    {
        if (_config.Levels.Count == 0)
            return 0;
        var level = GetLevel(xp);
        var (low, high) = (GetTotalXpForLevel(level), GetTotalXpForLevel(level + 1));
        return high > low ? Maths.InverseLerp(low, high, xp) : 0;
    }

    public int GetTotalXpForLevel(int level)
    {
        if (_config.Levels.TryGetValue(level, out var entry))
            return entry.TotalXp;
        var last = LastConfigLevel;
        return last.TotalXp + _config.EndlessXpPerLevel * (level - last.Level);
    }

    public RewardsModel? GetRewardsForLevel(int level) =>
        _config.Levels.TryGetValue(level, out var entry) ? entry.Rewards : _config.GetEndlessRewards(level);

    private void GrantLevel(int level)
    {
        var rewards = GetRewardsForLevel(level);
        rewards?.ApplyReward(ResourceConstants.LEVEL_UP);
        _pendingLevelUps.Add(new LevelUpModel { Level = level, Rewards = rewards ?? new RewardsModel() });
    }

    private async FrameTask ShowPendingAfterXpFlightAsync()
    {
        while (IsXpFlightPlaying)
            await Wait.NextFrame();
        foreach (var levelUp in _pendingLevelUps)
            Windows.Open(levelUp, WindowQueueMode.Queue);
        _pendingLevelUps.Clear();
        _levelUpsDue = false;
    }
}
