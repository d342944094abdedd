/*
 * Builds a tween sequence for the requested state and returns a task that follows it. All
 * sequences go through one slot, so a new request first kills the one that is running. The target
 * has to be set before anything is played.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Daily2048.Board;

/// <summary>Plays one animation of a tile at a time. Positions are anchored positions of the target.</summary>
public sealed class Tile2048AnimationController : GameAnimationControllerBase
{
    private readonly TweenSlot _sequence = new();

    public float SpawnDuration { get; init; } = 0.15f;

    /// <summary>The extra scale at the peak of a merge.</summary>
    public float MergeScaleUp { get; init; } = 0.15f;

    /// <summary>
    /// The final scale itself, unlike MergeScaleUp, which is added to 1.
    /// </summary>
    public float CollectScale { get; init; } = 0.5f;

    public float RemoveDuration { get; init; } = 0.2f;

    /// <summary>
    /// The parameters matter to Move, Merge and Collect; Spawn and Remove use this controller's own
    /// durations.
    /// </summary>
    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default)
    {
        // Two sequences on one target would fight over its scale or position.
        Stop();
        var sequence = state switch
        {
            GameAnimationState.Spawn => Spawn(),
            GameAnimationState.Move => Move(parameters, Ease.Linear),
            GameAnimationState.Merge => Merge(parameters.Duration / 2),
            GameAnimationState.Collect => Collect(parameters),
            GameAnimationState.Remove => Tween.Sequence(this).Append(Target.TweenScale(0, RemoveDuration).WithEase(Ease.InBack)),
            _ => null,
        };
        // A state without an animation here completes at once, though the earlier one has been
        // stopped.
        return sequence is null ? FrameTask.Completed : AwaitTween(_sequence.Set(sequence));
    }

    public override void Stop() => _sequence.Kill();

    protected override void OnDestroy() => Stop();

    private TweenSequence Spawn()
    {
        // Set at once, so the tile isn't seen at full size before the tween starts.
        Target.Scale = Vector2.Zero;
        return Tween.Sequence(this).Append(Target.TweenScale(1, SpawnDuration).WithEase(Ease.OutBack));
    }

    private TweenSequence Move(GameAnimationParams parameters, Ease ease) =>
        Tween.Sequence(this).Append(Target.TweenAnchoredPosition(parameters.ToPosition, parameters.Duration).WithEase(ease));

    /// <summary>
    /// Half the time up, half down: 0.1 seconds with the default scale gives 0.05 to 1.15 and 0.05
    /// back to 1.
    /// </summary>
    private TweenSequence Merge(float halfDuration) => Tween.Sequence(this)
        .Append(Target.TweenScale(1 + MergeScaleUp, halfDuration).WithEase(Ease.OutQuad))
        .Append(Target.TweenScale(1, halfDuration).WithEase(Ease.InQuad));

    /// <summary>
    /// Flies, shrinks and, if the target has an opacity group, fades, all over the same duration.
    /// </summary>
    private TweenSequence Collect(GameAnimationParams parameters)
    {
        var sequence = Move(parameters, Ease.InBack).Join(Target.TweenScale(CollectScale, parameters.Duration));
        return Target.Get<OpacityGroup>() is { } group ? sequence.Join(group.TweenAlpha(0, parameters.Duration)) : sequence;
    }
}
