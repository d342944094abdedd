/*
 * Loops an effect at the reference's size.
 */
namespace Korvastil.Game.Merge.Effects;

public sealed class SpineLoopAnimationController : SpineFxAnimationControllerBase
{
    public string LoopAnimation { get; init; } = "idle";

    public void Play()
    {
        // Whatever the view already shows is left running, even another animation.
        if (FxView.IsVisible)
            return;
        Fit();
        FxView.PlayLoop(LoopAnimation);
    }

    public void Refit()
    {
        if (FxView.IsVisible)
            Fit();
    }
}
