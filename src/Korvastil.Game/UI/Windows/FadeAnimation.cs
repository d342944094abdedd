/*
 * Fades a window's opacity group in from zero, or out from whatever alpha it has.
 */
namespace Korvastil.Game.UI.Windows;

public sealed class FadeAnimation(WindowAnimationConfig config) : IWindowAnimationStrategy
{
    public WindowAnimationType Type => WindowAnimationType.Fade;

    public FrameTask PlayShowAsync(IWindowView view)
    {
        view.CanvasGroup.Alpha = 0;
        return Fade(view.CanvasGroup, 1, config.FadeDuration, catchesInput: true);
    }

    public FrameTask PlayHideAsync(IWindowView view) => Fade(view.CanvasGroup, 0, config.FadeDuration, catchesInput: false);

    /// <summary>Takes over from any fade that the group is in.</summary>
    internal static async FrameTask Fade(OpacityGroup group, float alpha, float duration, bool catchesInput)
    {
        // Earlier tweens are stopped first, or two would write the same alpha. Input changes at
        // the start, so a window fading out stops catching taps at once.
        group.KillTweens();
        group.CatchesInput = catchesInput;
        await group.TweenAlpha(alpha, duration).WithEase(Ease.OutCubic);
    }
}
