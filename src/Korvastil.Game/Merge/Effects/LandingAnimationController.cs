/*
 * Runs one linear tween over the flight and the landing, and lets Apply turn the elapsed time into
 * a pose. The four stages, flight, squash, spring and settle, each start from the pose in which
 * the one before ended, so the item doesn't jump between them. Nothing here watches the item
 * itself: PlayAsync must be started together with the flight and be given its duration.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

/// <summary>Swells an item while it flies, and lets it squash and spring back when it lands.</summary>
public sealed class LandingAnimationController : GameAnimationControllerBase
{
    private readonly AdditivePose _pose = new();
    private readonly TweenSlot _tween = new();
    private float _flightDuration;
    /// <summary>
    /// Canvas units per unit of the vertical offsets. A reference 128 wide gives 0.5 for a canvas
    /// of 256, so an offset of -2.5 moves the item by -1.25.
    /// </summary>
    private float _unit;

    public GameAnimationState TriggerState { get; init; } = GameAnimationState.Appear;

    public required Node SizeReference { get; init; }

    /// <summary>The width that the vertical offsets are given for.</summary>
    public float CanvasSize { get; init; } = 256;

    public float FlightOvershoot { get; init; } = 1.06f;

    public Ease FlightEase { get; init; } = Ease.OutSine;

    public Vector2 SquashScale { get; init; } = new(1.025f, 0.975f);

    public float SquashOffsetY { get; init; } = -2.5f;

    public float SquashDuration { get; init; } = 0.14f;

    public Vector2 SpringScale { get; init; } = new(0.995f, 1.006f);

    public float SpringOffsetY { get; init; } = 0.6f;

    public float SpringDuration { get; init; } = 0.16f;

    public float SettleDuration { get; init; } = 0.16f;

    public Ease TouchdownEase { get; init; } = Ease.InOutSine;

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        _pose.Bind(Target);
    }

    /// <summary>
    /// No state has a lasting pose here, so setting one just ends what is playing.
    /// </summary>
    public override void SetState(GameAnimationState state, GameAnimationParams parameters = default) => Stop();

    /// <summary>The parameters' duration is that of the flight.</summary>
    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        if (state != TriggerState)
            return FrameTask.Completed;

        Stop();
        _pose.Bind(Target);
        _flightDuration = parameters.Duration;
        _unit = SizeReference.Rect.Width / CanvasSize;
        var total = _flightDuration + SquashDuration + SpringDuration + SettleDuration;
        // The tween's value is the time in seconds, so it must stay linear; Apply eases each stage
        // by itself. A kill, also the one that comes with disabling the target, clears the pose so
        // that the item isn't left deformed.
        return AwaitTween(_tween.Set(Tween.Value(this, 0, total, total, Apply)
            .WithEase(Ease.Linear)
            .LinkedTo(Target, TweenLink.KillOnDisable)
            .OnKill(_pose.Clear)));
    }

    public override void Stop()
    {
        _tween.Kill();
        _pose.Clear();
    }

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// With a flight of 0.35 seconds, a time of 0.42 is 0.07 after landing, halfway through the
    /// squash. The eased value is 0.5, which gives a scale of (1.0425, 1.0175) and an offset of
    /// -1.25 before scaling by the unit.
    /// </summary>
    private void Apply(float time)
    {
        var rest = new Pose(Vector2.One, 0);
        var overshoot = new Pose(new Vector2(FlightOvershoot), 0);
        var squash = new Pose(SquashScale, SquashOffsetY);
        var spring = new Pose(SpringScale, SpringOffsetY);
        var landed = time - _flightDuration;

        // A flight of zero length never enters this branch, so it isn't divided by.
        if (landed < 0)
            Blend(rest, overshoot, FlightEase.Evaluate(time / _flightDuration));
        else if (landed < SquashDuration)
            Blend(overshoot, squash, TouchdownEase.Evaluate(landed / SquashDuration));
        else if (landed < SquashDuration + SpringDuration)
            Blend(squash, spring, TouchdownEase.Evaluate((landed - SquashDuration) / SpringDuration));
        else
            Blend(spring, rest, TouchdownEase.Evaluate((landed - SquashDuration - SpringDuration) / SettleDuration));
    }

    /// <summary>
    /// The pose is additive, so the resting scale of 1 is taken off: 1.06 is passed on as 0.06.
    /// </summary>
    private void Blend(Pose from, Pose to, float t) => _pose.Set(
        new Vector2(0, float.Lerp(from.OffsetY, to.OffsetY, t) * _unit), Vector2.Lerp(from.Scale, to.Scale, t) - Vector2.One);

    private readonly record struct Pose(Vector2 Scale, float OffsetY);
}
