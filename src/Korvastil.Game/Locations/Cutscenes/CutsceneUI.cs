/*
 * Runs one cutscene from Show to Hide. Show activates the panel, hides the other UI and starts the
 * steps, at once or, when a film has to be prepared first, together with it in PlayPrepared. The
 * film's end or failure, the skip button and, if CloseOnAnimationEnd is set, the end of the steps
 * all lead to Hide, which undoes Show after HideDelay.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Steps;

namespace Korvastil.Game.Locations.Cutscenes;

/// <summary>
/// A panel that plays a film, a step animation or both. It lies inactive in its scene, and wakes when first shown.
/// </summary>
public sealed class CutsceneUI : Component
{
    public const float UsualHideDelay = 0.1f;

    private ClipPlayer? _videoPlayer;
    private bool _hasEnded;

    /// <summary>Raised once for each showing.</summary>
    public event Action<CutsceneUI>? OnEnded;

    public string EndTrigger { get => Triggers.OrDefaultFor(field, Name); init; } = "";
    public ClipAspect VideoAspectRatio { get; init; } = ClipAspect.FitHorizontally;

    /// <summary>Seconds for which the panel stays after its end.</summary>
    public float HideDelay { get; init; } = UsualHideDelay;

    public SimpleAnimationController? SimpleAnimationController { get; init; }
    public bool CloseOnAnimationEnd { get; init; } = true;
    public UIHider UIToHide { get; init; } = new();

    public long FramesCountStart { get; private set; }

    public double TimeCountStart { get; private set; }

    public void Show()
    {
        _hasEnded = false;
        // The first activation wakes the panel, and OnWake has to find the film before the test
        // below reads _videoPlayer.
        Node.Active = true;
        User.Require<MetaUI>().PushUI(Name);
        UIToHide.Hide(saveState: true);
        if (_videoPlayer is { PlayOnEnable: false })
            _videoPlayer.Prepare();
        else
            SimpleAnimationController?.StartAnimation();
    }

    /// <summary>Ends the cutscene.</summary>
    public void Hide()
    {
        // Film, steps and skip button can each call this for the same showing, even during the
        // delay; only the first call counts until Show resets the flag.
        if (_hasEnded)
            return;
        _hasEnded = true;
        OnEnded?.Invoke(this);
        this.CallAfter(HideDelay, () =>
        {
            Node.Active = false;
            User.Require<MetaUI>().PopUI(Name);
            UIToHide.Show(forced: true);
        });
    }

    public void OnSkipButton() => Hide();

    /// <summary>
    /// Called on waking; the stamps then stay as they are until this is called again.
    /// </summary>
    public void AnalyticsStartEventHelper() => (FramesCountStart, TimeCountStart) = (Time.Frame, Time.RealElapsed);

    protected override void OnWake()
    {
        _videoPlayer = Node.GetInChildren<ClipPlayer>();
        if (_videoPlayer is { } player)
        {
            player.Ended += Hide;
            player.Failed += _ => Hide();
            player.Aspect = VideoAspectRatio;
            // A film with PlayOnEnable needs no call to Play, so only the other kind is started
            // from its Prepared event.
            if (!player.PlayOnEnable)
                player.Prepared += () => PlayPrepared(player);
        }
        if (CloseOnAnimationEnd)
            SimpleAnimationController?.OnAnimationCompleted += Hide;
        AnalyticsStartEventHelper();
    }

    protected override void OnDestroy()
    {
        // The panel may be destroyed while shown or before the delayed PopUI has run, which would
        // leave its name on the stack.
        if (User.TryGet<MetaUI>(out var metaUI))
            metaUI.PopIfOpen(Name);
    }

    private void PlayPrepared(ClipPlayer player)
    {
        try
        {
            player.Play();
            SimpleAnimationController?.StartAnimation();
        }
        catch (Exception failure)
        {
            // The story must go on without its pictures.
            Log.Exception(failure);
            Hide();
        }
    }
}
