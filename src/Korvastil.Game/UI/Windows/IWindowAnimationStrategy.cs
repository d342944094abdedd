/*
 * Lets a window be shown and hidden by whichever animation its caller passes in.
 */
namespace Korvastil.Game.UI.Windows;

public enum WindowAnimationType
{
    Instant,
    Fade,
}

public interface IWindowAnimationStrategy
{
    WindowAnimationType Type { get; }

    FrameTask PlayShowAsync(IWindowView view);

    FrameTask PlayHideAsync(IWindowView view);
}
