/*
 * Loops a two-part sequence that moves the target down while scaling it up, then returns it to
 * rest. Both halves tween to absolute values taken from the captured rest pose, so the motion does
 * not drift over many cycles. Play does nothing while a loop is live, and Stop kills the loop
 * before it restores the pose.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Sinks and swells, then rises back, without end. Only <see cref="Play"/> starts it.</summary>
public sealed class FloatLoopAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _sequence = new();

    public float DownOffset { get; init; } = 12;
    public float ScaleIncrease { get; init; } = 0.08f;
    public float HalfCycleDuration { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.InOutSine;

    public void Play()
    {
        if (_sequence.IsLive)
            return;
        CaptureRestPose();
        // A loop killed by its link can leave the node partway, so each new loop first goes back
        // to rest.
        RestoreRestPose();
        var loop = Tween.Sequence(this);
        AppendHalfCycle(loop, RestPosition + new Vector2(0, -DownOffset), RestScale + new Vector2(ScaleIncrease));
        AppendHalfCycle(loop, RestPosition, RestScale);
        _sequence.Set(loop.WithLoops(Tween.Endless).LinkedTo(Target, TweenLink.KillOnDisable));
    }

    public override void Stop()
    {
        _sequence.Kill();
        RestoreRestPose();
    }

    protected override void OnWake() => CaptureRestPose();

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// Join runs the scale alongside the move, so a half cycle lasts one HalfCycleDuration, not
    /// two.
    /// </summary>
    private void AppendHalfCycle(TweenSequence loop, Vector2 position, Vector2 scale) => loop
        .Append(Target.TweenAnchoredPosition(position, HalfCycleDuration).WithEase(Ease))
        .Join(Target.TweenScale(scale, HalfCycleDuration).WithEase(Ease));
}
