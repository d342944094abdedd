/*
 * Plays one animation when its trigger state comes and returns that animation's task; other states
 * complete at once and interrupt nothing.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Merge.Effects;

public sealed class SpineOneShotAnimationController : SpineFxAnimationControllerBase
{
    public GameAnimationState TriggerState { get; init; } = GameAnimationState.Highlight;

    public string AnimationName { get; init; } = "hint";

    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) =>
        state == TriggerState ? PlayOnceAsync(AnimationName) : FrameTask.Completed;
}
