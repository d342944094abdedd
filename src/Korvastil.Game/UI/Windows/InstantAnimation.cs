/*
 * Switches a window's group between fully shown and fully hidden in one step, input included, and
 * returns a completed task, so a caller that awaits it goes straight on.
 */
namespace Korvastil.Game.UI.Windows;

public sealed class InstantAnimation : IWindowAnimationStrategy
{
    public WindowAnimationType Type => WindowAnimationType.Instant;

    public FrameTask PlayShowAsync(IWindowView view) => Set(view.CanvasGroup, shown: true);

    public FrameTask PlayHideAsync(IWindowView view) => Set(view.CanvasGroup, shown: false);

    private static FrameTask Set(OpacityGroup group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.CatchesInput = shown;
        return FrameTask.Completed;
    }
}
