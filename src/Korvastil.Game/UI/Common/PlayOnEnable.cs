using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.UI.Common;

/// <summary>Plays an animation whenever its node is shown, and stops it when the node is hidden.</summary>
public sealed class PlayOnEnable(IGameAnimationController animation) : Component
{
    protected override void OnEnable() => animation.PlayAsync(GameAnimationState.Appear, default).Forget();

    protected override void OnDisable() => animation.Stop();
}
