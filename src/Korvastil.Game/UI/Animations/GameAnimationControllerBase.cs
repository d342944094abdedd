namespace Korvastil.Game.UI.Animations;

/// <summary>Animates one node, its <see cref="Target"/>, in scaled time.</summary>
public abstract class GameAnimationControllerBase : Component, IGameAnimationController
{
    private Node? _runtimeTarget;
    private Node? _restPoseOwner;

    /// <summary>The target while no other is set; without it, the controller's own node.</summary>
    public Node? DefaultTarget { get; init; }

    public Node Target => _runtimeTarget.OrNull() ?? DefaultTarget ?? Node;

    protected Vector2 RestPosition { get; private set; }

    protected Vector2 RestScale { get; private set; }

    public virtual void SetTarget(Node? target) => _runtimeTarget = target;

    public virtual void SetState(GameAnimationState state, GameAnimationParams parameters = default)
    {
    }

    public virtual FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default) => FrameTask.Completed;

    public abstract void Stop();

    protected static FrameTask AwaitTween(Tween? tween) => new TweenCompletion(tween).Task;

    /// <summary>Captures once for each target.</summary>
    protected void CaptureRestPose()
    {
        if (_restPoseOwner == Target)
            return;
        _restPoseOwner = Target;
        RestPosition = Target.AnchoredPosition;
        RestScale = Target.Scale;
    }

    /// <summary>Restores the node that the pose was captured from, which may no longer be the target.</summary>
    protected void RestoreRestPose()
    {
        if (_restPoseOwner is null)
            return;
        _restPoseOwner.AnchoredPosition = RestPosition;
        _restPoseOwner.Scale = RestScale;
    }
}
