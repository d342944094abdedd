namespace Korvastil.Game.Events.Daily2048;

/// <summary>The event that offers one game of 2048 a day. It holds the settings and remembers the last outcome.</summary>
public sealed class Event2048DailyLogic : EventCustomLogic
{
    public const string LastPlayDateTag = "daily2048LastPlay";
    public const string LastSessionRewardTag = "daily2048LastSessionReward";
    public const int GameTrack = 0;

    private EventCenter? _eventCenter;
    private SaveManager? _saveManager;

    public required Daily2048Config Config { get; init; }

    /// <summary>The amount that was collected in the last game.</summary>
    public int LastSessionReward => _saveManager?.GetValueOrAbsent<int>(LastSessionRewardTag) ?? 0;

    public void SetLastSessionReward(int amount) => _saveManager?.SetValue(LastSessionRewardTag, amount);

    public override void Register()
    {
        User.Register(this);
        _eventCenter = User.Get<EventCenter>();
        _saveManager = User.Get<SaveManager>();
    }

    /// <summary>Resets the track once for each date of the device's calendar.</summary>
    public override void Check(EventConfig config)
    {
        if (_eventCenter is null || _saveManager is null)
            return;
        var now = TimeService.Now;
        if (_saveManager.GetValueOrAbsent<long>(LastPlayDateTag) >= now.Date.Ticks)
            return;
        _saveManager.SetValue(LastPlayDateTag, now.Ticks);
        _eventCenter.SetProgress(config.Name, GameTrack, 0);
        _eventCenter.ResetRewards(config.Name, GameTrack);
    }
}
