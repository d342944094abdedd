namespace Korvastil.Game.Events.DailyBonus;

/// <summary>Moves a month track and a week track one step on each local date that is played. A gap restarts the week.</summary>
public sealed class EventDailyBonusLogic : EventCustomLogic
{
    public const string LastDailyBonusTag = "dailyBonusLastCheck";
    public const int MonthTrack = 0;
    public const int WeekTrack = 1;

    public override bool ShowsNewMarker => true;

    /// <summary>Grants and claims a track's reached stages, adding the rewards to the list. Returns their thresholds.</summary>
    public static List<int> ClaimPending(EventCenter eventCenter, EventConfig config, int track, List<RewardModel> granted)
    {
        var progress = eventCenter.GetProgress(config.Name, track);
        var stages = eventCenter.GetRewards(config.Name, track, progress, includeClaimed: false).ToList();
        if (stages.Count == 0)
            return [];

        List<RewardModel> rewards = [.. stages.SelectMany(stage => RewardsOf(stage, track))];
        List<int> thresholds = [.. stages.Select(stage => stage.Progress)];
        granted.AddRange(rewards);
        rewards.ApplyAll(ResourceConstants.EVENT_CENTER);
        eventCenter.ClaimRewards(config.Name, track, thresholds);
        return thresholds;
    }

    /// <summary>A month stage is a bundle, and a week stage gives one of its variants.</summary>
    public static IReadOnlyList<RewardModel> RewardsOf(EventReward stage, int track) =>
        track == MonthTrack ? stage.Rewards.Rewards : stage.CachedReward is { } variant ? [variant] : [];

    public override void Check(EventConfig config)
    {
        if (User.Get<EventCenter>() is not { } center || User.Get<SaveManager>() is not { } saves)
            return;
        var now = TimeService.Now;
        var gap = now.Date - ReadLastCheck(saves).Date;
        if (gap.Days <= 0)
            return;

        saves.SetValue(LastDailyBonusTag, now.Ticks);
        if (gap.Days > 1 || IsTrackFinished(center, config, WeekTrack))
        {
            RestartTrack(center, config, WeekTrack);
            center.CacheRewards(config.Name);
        }

        if (IsTrackFinished(center, config, MonthTrack))
            RestartTrack(center, config, MonthTrack);
        center.AddProgress(config.Name, MonthTrack, 1);
        center.AddProgress(config.Name, WeekTrack, 1);
    }

    // Ticks that no time can have are damaged, and count as no step at all.
    private static DateTime ReadLastCheck(SaveManager saves) =>
        saves.GetValueOrAbsent<long>(LastDailyBonusTag) is var ticks && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;

    private static bool IsTrackFinished(EventCenter center, EventConfig config, int track) =>
        config.GetMaxProgress(track) is > 0 and var max && center.GetProgress(config.Name, track) >= max;

    private static void RestartTrack(EventCenter center, EventConfig config, int track)
    {
        ClaimPending(center, config, track, []);
        center.SetProgress(config.Name, track, 0);
        center.ResetRewards(config.Name, track);
    }
}
