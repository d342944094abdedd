/*
 * Tweens a punch offset that starts from zero and hands it to an AdditivePose, not to the node's
 * own scale. Play and PlayAsync both go through Replay, which binds the pose to the current target
 * first. Stop kills the tween before it clears the pose, so that no later step can bring the
 * offset back.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>A quick swell on top of whatever else scales the target.</summary>
public sealed class PunchScaleAnimationController : GameAnimationControllerBase, IOneShotAnimation
{
    private readonly AdditivePose _pose = new();
    private readonly TweenSlot _tween = new();

    public GameAnimationState TriggerState { get; init; } = GameAnimationState.Spawn;
    public float PunchScale { get; init; } = 0.15f;
    public float PunchDuration { get; init; } = 0.3f;
    public int PunchVibrato { get; init; } = 1;
    public float Delay { get; init; }

    public override void SetTarget(Node? target)
    {
        // The base call comes first, because Target must already give the new node when the pose
        // is bound.
        base.SetTarget(target);
        _pose.Bind(Target);
    }

    public void Play() => Replay();

    public FrameTask PlayAsync() => AwaitTween(Replay());

    /// <summary>
    /// Other states complete at once and do not disturb a punch in progress.
    /// </summary>
    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) =>
        state == TriggerState ? PlayAsync() : FrameTask.Completed;

    public override void Stop()
    {
        _tween.Kill();
        _pose.Clear();
    }

    protected override void OnDestroy() => Stop();

    private Tween Replay()
    {
        // Needed here too, since SetTarget may not have been called before the first play.
        _pose.Bind(Target);
        return _tween.Replay(() => Tween
            .Punch(this, () => Vector2.Zero, ApplyOffset, new Vector2(PunchScale), PunchDuration, PunchVibrato, elasticity: 1)
            .WithDelay(Delay));
    }

    private void ApplyOffset(Vector2 offset) => _pose.Set(Vector2.Zero, offset);
}
