/*
 * Loops a sequence that scales the target, dims a graphic or opacity group, or does both at once,
 * and returns to rest within each period. Play captures the resting scale and alpha, builds only
 * the parts whose settings call for them, and does nothing while a loop is live. Stop kills the
 * loop and restores alpha and pose. PlayAsync starts the loop and returns a completed task, since
 * the loop has no end to wait for.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Swells, dims or both, and comes back, without end.</summary>
public sealed class PulseLoopAnimationController : GameAnimationControllerBase
{
    private const string MISSING_ALPHA_TARGET_LOG = "[PulseLoop] Min Alpha below 1 needs its alpha target";

    private readonly TweenSlot _sequence = new();
    /// <summary>
    /// Null until a dimming loop has been built, so that Stop leaves the alpha alone if there was
    /// none.
    /// </summary>
    private float? _restAlpha;

    public float ScaleAmplitude { get; init; }
    public FadeTargetType AlphaTarget { get; init; }
    public Graphic? Graphic { get; init; }
    public OpacityGroup? CanvasGroup { get; init; }

    /// <summary>The dimmest it gets, as a fraction of the alpha it has at rest.</summary>
    public float MinAlpha { get; init; } = 1;

    public float Period { get; init; } = 1.6f;
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Makes all pulses of one period beat together.</summary>
    public bool SyncToClock { get; init; }

    public TweenLink LinkBehaviour { get; init; } = TweenLink.KillOnDisable;

    private FadeTarget Faded => new(AlphaTarget, Graphic, CanvasGroup);

    public void Play()
    {
        if (_sequence.IsLive)
            return;
        CaptureRestPose();
        // A loop killed by its link may have left the scale partway, and the first swell should
        // start from rest.
        RestoreRestPose();

        var half = Period / 2;
        var loop = Tween.Sequence(this);
        if (ScaleAmplitude != 0)
        {
            // Inserting at fixed times lets scale and alpha overlap. With a period of 1.6 the
            // swell runs from 0 to 0.8 and the return from 0.8 to 1.6.
            loop.Insert(0, Target.TweenScale(RestScale * (1 + ScaleAmplitude), half).WithEase(Ease))
                .Insert(half, Target.TweenScale(RestScale, half).WithEase(Ease));
        }
        if (MinAlpha < 1)
        {
            var restAlpha = Faded.Alpha;
            _restAlpha = restAlpha;

            // However the loop dies, the next play must not take a dimmed alpha for the rest.
            loop.Insert(0, Faded.TweenAlpha(restAlpha * MinAlpha, half).WithEase(Ease))
                .Insert(half, Faded.TweenAlpha(restAlpha, half).WithEase(Ease))
                .OnKill(RestoreRestAlpha);
        }

        _sequence.Set(loop.WithLoops(Tween.Endless).LinkedTo(Target, LinkBehaviour));
        // Starts at the phase the clock dictates: at 10 seconds, a period of 1.6 seeks to 0.4, as
        // six periods take 9.6. A zero period is left out because its remainder is not a number.
        if (SyncToClock && Period > 0)
            loop.Seek((float)(Time.Elapsed % Period));
    }

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        Play();
        return FrameTask.Completed;
    }

    public override void Stop()
    {
        _sequence.Kill();
        RestoreRestAlpha();
        RestoreRestPose();
    }

    protected override void OnWake()
    {
        CaptureRestPose();
        // This only warns; Play throws when it reads the missing alpha.
        if (MinAlpha < 1 && Faded.IsMissing)
            Log.Warning(MISSING_ALPHA_TARGET_LOG);
    }

    protected override void OnDestroy() => _sequence.Kill();

    private void RestoreRestAlpha()
    {
        if (_restAlpha is { } alpha)
            Faded.SetAlpha(alpha);
    }
}
