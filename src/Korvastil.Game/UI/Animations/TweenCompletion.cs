namespace Korvastil.Game.UI.Animations;

/// <summary>The end of a tween, by completion or by a kill. A missing, dead or complete tween has ended already.</summary>
public sealed class TweenCompletion(Tween? tween)
{
    public FrameTask Task { get; } = tween?.AsTask() ?? FrameTask.Completed;
}
