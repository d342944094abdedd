/*
 * Runs the video scene from waking to the change of state. OnWake takes the pending request and
 * starts PlayAsync, which acquires the sequence, plays it and offers the skip button. The end of
 * the sequence, a skip and a missing sequence all lead to Finish, which acts only once. From there
 * a request returns to its own state, while the intro goes on to MergeState.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Videos.Sequences;

namespace Korvastil.Game.Locations.Videos;

/// <summary>Plays the requested video, or else the intro; when it ends or is skipped, records that and leaves.</summary>
public sealed class VideoSceneController : Component
{
    private const string SEQUENCE_NOT_FOUND_ERROR = "VideoCatalog has no sequence for id: ";

    private readonly StateMachineScene _stateMachine = User.Require<StateMachineScene>();
    private readonly VideoPlaybackService _videoPlaybackService = User.Require<VideoPlaybackService>();
    private readonly VideoSequenceLoader _sequenceLoader = User.Require<VideoSequenceLoader>();
    private readonly VideoCatalog _catalog = User.Require<ConfigsService>().VideoCatalog;
    private VideoRequest? _request;
    private SpineSequence? _currentSequence;
    /// <summary>
    /// Set by the first Finish; later calls, and a sequence that arrives afterwards, check it.
    /// </summary>
    private bool _completed;

    public required VideoSkipButton SkipButton { get; init; }

    public required Node SequenceRoot { get; init; }

    protected override void OnWake()
    {
        _request = _videoPlaybackService.PendingRequest;
        SkipButton.SkipConfirmed += Finish;
        PlayAsync().Forget();
    }

    protected override void OnDestroy()
    {
        SkipButton.SkipConfirmed -= Finish;
        ReleaseSequence();
    }

    private async FrameTask PlayAsync()
    {
        var videoId = _request?.VideoId ?? _catalog.FirstVideoId;
        var sequence = await _sequenceLoader.AcquireAsync(videoId, SequenceRoot);
        // Finish may have run during the wait, when there was no sequence to release yet, so the
        // late one is destroyed here.
        if (_completed)
        {
            _sequenceLoader.Release(sequence);
            return;
        }
        if (sequence is null)
        {
            Log.Error(SEQUENCE_NOT_FOUND_ERROR + videoId);
            // Leaves as if the video had played, so a missing sequence doesn't hold the player in
            // this scene.
            Finish();
            return;
        }

        _currentSequence = sequence;
        sequence.OnAnimationFinished += OnSequenceFinished;
        sequence.Play();
        SkipButton.Show();
    }

    private void OnSequenceFinished(SpineSequence sequence) => Finish();

    private void Finish()
    {
        if (_completed)
            return;
        _completed = true;
        SkipButton.Hide();
        ReleaseSequence();
        if (_request is { } request)
            FinishRequested(request);
        else
            FinishIntro();
    }

    private void FinishRequested(VideoRequest request)
    {
        _videoPlaybackService.MarkWatched(request.VideoId);
        User.Get<SaveManager>()?.Save();
        // Must come before the change of state: the service drops new requests while one is
        // pending.
        _videoPlaybackService.ClearRequest();
        _request = null;
        _stateMachine.ChangeState(request.ReturnState).Forget();
    }

    private void FinishIntro()
    {
        var scenario = _stateMachine.GetStartScenario();
        scenario.FirstVideo = true;
        // The changed scenario is handed back before the save, so that the save follows the record
        // of the intro.
        _stateMachine.SetStartScenario(scenario);
        User.Get<SaveManager>()?.Save();
        _stateMachine.ChangeState<MergeState>().Forget();
    }

    private void ReleaseSequence()
    {
        // Makes a second call harmless, as when OnDestroy follows Finish.
        if (_currentSequence is null)
            return;
        _currentSequence.OnAnimationFinished -= OnSequenceFinished;
        _sequenceLoader.Release(_currentSequence);
        _currentSequence = null;
    }
}
