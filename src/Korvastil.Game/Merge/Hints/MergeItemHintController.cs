/*
 * Plays the two hint states as an endless loop on the target's pose. SetState stops whatever was
 * running, and only the two hint states start something new. Repeat runs a tween over one period,
 * and Apply turns its time into a beat, setting the offset and scale or clearing the pose during
 * the closing rest.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Hints;

/// <summary>Nudges an item towards its partner, or makes a locked partner throb, until another state is set.</summary>
public sealed class MergeItemHintController : GameAnimationControllerBase
{
    private const float PUNCH_PEAK = 1 / 3f;
    private const int LockedPunches = 2;

    private readonly AdditivePose _pose = new();
    private readonly TweenSlot _tween = new();
    private Vector2 _nudge;

    public GameAnimationState HintState { get; init; } = GameAnimationState.Hint;

    public GameAnimationState LockedHintState { get; init; } = GameAnimationState.HintLocked;

    public float NudgeDistance { get; init; } = 15;

    public int NudgeCount { get; init; } = 3;

    public float NudgeDuration { get; init; } = 0.5f;

    /// <summary>The share of a nudge that is spent going out.</summary>
    public float NudgeOutShare { get; init; } = 0.5f;

    public Ease NudgeOutEase { get; init; } = Ease.OutSine;

    public Ease NudgeBackEase { get; init; } = Ease.InSine;

    public float ScalePunch { get; init; } = 0.15f;

    public Ease PunchEase { get; init; } = Ease.OutQuad;

    /// <summary>The share of a series of nudges that one throb of a locked partner lasts.</summary>
    public float LockedPunchShare { get; init; } = 0.5f;

    /// <summary>The rest between two series.</summary>
    public float RepeatInterval { get; init; } = 1;

    /// <summary>
    /// With the defaults 0.5 * 3 * 0.5 = 0.75 seconds, so the two throbs take 1.5 seconds, as long
    /// as the three nudges.
    /// </summary>
    public float GetLockedPunchDuration() => NudgeDuration * NudgeCount * LockedPunchShare;

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        _pose.Bind(Target);
    }

    public override void SetState(GameAnimationState state, GameAnimationParams parameters = default)
    {
        Stop();
        if (state == HintState)
            Repeat(parameters.Direction.Normalized() * NudgeDistance, NudgeDuration, NudgeCount);
        else if (state == LockedHintState)
            Repeat(Vector2.Zero, GetLockedPunchDuration(), LockedPunches);
    }

    public override void Stop()
    {
        // The tween goes first, so that it can't write to the pose after it is cleared.
        _tween.Kill();
        _pose.Clear();
    }

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// Rises from 0 to 1 until t reaches turn, then falls back, given eases that run from 0 to 1.
    /// As t stays below 1, a turn of 0 or 1 leaves out one leg without dividing by zero.
    /// </summary>
    private static float ThereAndBack(float t, float turn, Ease there, Ease back) =>
        t < turn ? there.Evaluate(t / turn) : 1 - back.Evaluate((t - turn) / (1 - turn));

    private void Repeat(Vector2 nudge, float beatSeconds, int beats)
    {
        _nudge = nudge;
        _pose.Bind(Target);
        var period = beatSeconds * beats + RepeatInterval;
        // The value runs linearly from 0 to period in period seconds, so it is the elapsed time.
        // Default nudges give 0.5 * 3 + 1 = 2.5 seconds.
        _tween.Set(Tween.Value(this, 0, period, period, time => Apply(time / beatSeconds, beats))
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless)
            .LinkedTo(Target, TweenLink.KillOnDisable));
    }

    private void Apply(float beat, int beats)
    {
        if (beat >= beats)
        {
            _pose.Clear();
            return;
        }
        // The fraction is the progress within one beat: 0.625 seconds at 0.5 a beat is beat 1.25,
        // so t is 0.25, halfway through the outward leg.
        var t = beat % 1;
        _pose.Set(
            _nudge * ThereAndBack(t, NudgeOutShare, NudgeOutEase, NudgeBackEase),
            new Vector2(ScalePunch * ThereAndBack(t, PUNCH_PEAK, PunchEase, PunchEase)));
    }
}
