/*
 * Passes each call on to its controllers in list order, so that a caller can treat several
 * animations on one target as a single one.
 */
namespace Korvastil.Game.UI.Animations;

/// <summary>Drives a group of controllers as one.</summary>
public sealed class CompositeAnimationController : GameAnimationControllerBase
{
    public required IReadOnlyList<GameAnimationControllerBase> Controllers { get; init; }

    public override void SetTarget(Node? target)
    {
        base.SetTarget(target);
        foreach (var controller in Controllers)
            controller.SetTarget(target);
    }

    public override void SetState(GameAnimationState state, GameAnimationParams parameters = default)
    {
        foreach (var controller in Controllers)
            controller.SetState(state, parameters);
    }

    /// <summary>
    /// The controllers are started one after another without waiting, so they run side by side, and
    /// the task ends with the slowest of them.
    /// </summary>
    public override FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) =>
        FrameTask.WhenAll(Controllers.Select(controller => controller.PlayAsync(state, parameters)));

    public override void Stop()
    {
        foreach (var controller in Controllers)
            controller.Stop();
    }
}
