namespace Korvastil.Game.UI.Animations;

public interface IGameAnimationController
{
    void SetTarget(Node? target);

    void SetState(GameAnimationState state, GameAnimationParams parameters = default);

    /// <summary>Ends normally whether the animation runs out or is cut short.</summary>
    FrameTask PlayAsync(GameAnimationState state, GameAnimationParams parameters = default);

    void Stop();
}
