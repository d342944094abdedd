namespace Korvastil.Game.UI.Animations;

/// <summary>A few ever weaker nudges one way, then a rest, without end. Only <see cref="Play"/> starts it.</summary>
public sealed class NudgeLoopAnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _tween = new();

    public Vector2 Direction { get; init; } = new(-1, 0);
    public float Distance { get; init; } = 13.6f;
    public int NudgeCount { get; init; } = 2;
    public float NudgeDuration { get; init; } = 0.966f;

    /// <summary>The strength of a nudge, as a fraction of the one before.</summary>
    public float Decay { get; init; } = 0.6f;

    /// <summary>The time from the start of one nudge to the start of the next, in nudge durations.</summary>
    public float Spacing { get; init; } = 0.85f;

    public float RestDuration { get; init; } = 2.5f;

    /// <summary>The fraction of a nudge that is spent going out.</summary>
    public float OutShare { get; init; } = 0.5f;

    public float Squash { get; init; } = 0.0255f;

    public void Play()
    {
        if (_tween.IsLive)
            return;
        CaptureRestPose();
        var length = NudgeDuration + Spacing * NudgeDuration * (NudgeCount - 1) + RestDuration;
        _tween.Set(Tween.Value(this, 0, length, length, ApplyPose)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless)
            .LinkedTo(Target, TweenLink.KillOnDisable));
    }

    public override void Stop()
    {
        _tween.Kill();
        RestoreRestPose();
    }

    protected override void OnWake() => CaptureRestPose();

    protected override void OnDestroy() => Stop();

    private void ApplyPose(float time)
    {
        var (displacement, squash) = (0f, 0f);
        for (var i = 0; i < NudgeCount; i++)
        {
            var age = time - NudgeDuration * i * Spacing;
            if (age < 0 || age >= NudgeDuration)
                continue;
            var progress = age / NudgeDuration;
            var weight = MathF.Pow(Decay, i);
            displacement += weight * Shift(progress);
            squash += weight * float.CosPi(2 * progress) * float.SinPi(progress);
        }

        var stretch = 1 + squash * Squash;
        Target.AnchoredPosition = RestPosition + Direction * displacement * Distance;
        Target.Scale = new Vector2(RestScale.X * stretch, RestScale.Y / stretch);
    }

    private float Shift(float progress)
    {
        if (progress < OutShare)
            return Ease.InOutSine.Evaluate(progress / OutShare);
        var back = (progress - OutShare) / (1 - OutShare);
        return 1 - back * back * back * (6 * back * back - 15 * back + 10);
    }
}
