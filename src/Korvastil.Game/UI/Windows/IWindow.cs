/*
 * Describes what a window offers its opener: an identity, a layer, and showing and hiding that can
 * be awaited.
 */
namespace Korvastil.Game.UI.Windows;

public enum WindowLayer
{
    Main,
    Popup,
    Overlay,
}

public interface IWindow
{
    string Id { get; }

    WindowLayer Layer { get; }

    FrameTask ShowAsync(IWindowAnimationStrategy animation);

    FrameTask HideAsync(IWindowAnimationStrategy animation);
}

public interface IAddressableWindow
{
    string AssetKey { get; }
}
