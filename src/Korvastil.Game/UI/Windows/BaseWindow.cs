namespace Korvastil.Game.UI.Windows;

/// <summary>The component on a window's root, which fills the screen.</summary>
public abstract class BaseWindow : Component, IWindow, IAddressableWindow
{
    public abstract string Id { get; }

    public virtual WindowLayer Layer => WindowLayer.Overlay;

    public string AssetKey { get; init; } = "";

    protected OpacityGroup CanvasGroup => Node.GetOrAttach<OpacityGroup>();

    private WindowView View => new(CanvasGroup, Node);

    public virtual async FrameTask ShowAsync(IWindowAnimationStrategy animation)
    {
        CanvasGroup.Alpha = 0;
        Node.Active = true;
        await animation.PlayShowAsync(View);
    }

    public virtual async FrameTask HideAsync(IWindowAnimationStrategy animation)
    {
        await animation.PlayHideAsync(View);
        Node.Active = false;
    }

    /// <summary>
    /// Closes this very window, wherever it is in the stack: a tap can fall through one that is fading out onto the one below,
    /// which is then not the top.
    /// </summary>
    public virtual void CloseWindow() => User.Get<WindowManager>()?.Close(this).Forget();
}
