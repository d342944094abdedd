namespace Korvastil.Game.UI.Windows;

public enum WindowQueueMode
{
    /// <summary>Closes the top window first.</summary>
    Replace,

    /// <summary>Waits until no window is open.</summary>
    Queue,

    /// <summary>The same as <see cref="Replace"/>.</summary>
    Overlay,

    /// <summary>Opens above the open windows.</summary>
    Stack,
}

/// <param name="BlockOthers">Whether the dimming under the window stops pointers.</param>
/// <param name="Intent">The window's parameters; its target chooses the template.</param>
public readonly record struct ShowWindowRequest(
    WindowType AssetKey,
    WindowQueueMode QueueMode,
    WindowAnimationType? AnimationOverride,
    bool BlockOthers,
    float ShadowOpacity,
    IWindowIntent Intent)
{
    public const float UsualShadowOpacity = 0.8f;

    /// <summary>The usual request: the default animation, over dimming that blocks input.</summary>
    public ShowWindowRequest(IWindowIntent intent, WindowQueueMode queueMode = WindowQueueMode.Overlay)
        : this(intent.Target, queueMode, null, true, UsualShadowOpacity, intent)
    {
    }
}
