using Korvastil.Game.Core.States;

namespace Korvastil.Game.Locations.Videos;

/// <summary>Takes requests to play a video, one at a time, and remembers which videos were watched.</summary>
public sealed class VideoPlaybackService : IInitializable, ISave
{
    public const string WATCHED_VIDEOS_SAVE_KEY = "WatchedVideos";

    private const string STUB_VIDEO_COMPLETED_LOG = "Video is a stub, auto-completed: ";

    private HashSet<string> _watchedVideoIds = [];
    private SaveManager? _saveManager;
    private StateMachineScene? _stateMachine;

    /// <summary>Stays until the video scene has finished it.</summary>
    public VideoRequest? PendingRequest { get; set; }

    public void Initialize()
    {
        _saveManager = User.Get<SaveManager>();
        _stateMachine = User.Get<StateMachineScene>();
    }

    public bool IsWatched(string? videoId) => !string.IsNullOrEmpty(videoId) && _watchedVideoIds.Contains(videoId);

    /// <summary>Saves nothing by itself.</summary>
    public void MarkWatched(string? videoId)
    {
        if (!string.IsNullOrEmpty(videoId))
            _watchedVideoIds.Add(videoId);
    }

    /// <summary>Plays the video and then enters the state. It is dropped while another request is pending.</summary>
    public void Request(string? videoId, Type? returnState)
    {
        if (PendingRequest is not null || string.IsNullOrEmpty(videoId) || returnState is null)
            return;

        if (User.Require<ConfigsService>().VideoCatalog.GetEntry(videoId) is { IsStub: true })
        {
            Log.Info(STUB_VIDEO_COMPLETED_LOG + videoId);
            MarkWatched(videoId);
            _saveManager?.Save();
            _stateMachine?.ChangeState(returnState).Forget();
            return;
        }

        PendingRequest = new VideoRequest(videoId, returnState);
        _stateMachine?.ChangeState<VideoState>().Forget();
    }

    public void ClearRequest() => PendingRequest = null;

    public void SetupDefaults()
    {
        _watchedVideoIds.Clear();
        Save();
    }

    public void Save() => _saveManager?.SetValue(WATCHED_VIDEOS_SAVE_KEY, _watchedVideoIds);

    public void Load() => _watchedVideoIds = _saveManager?.GetValue<HashSet<string>>(WATCHED_VIDEOS_SAVE_KEY) ?? [];
}
