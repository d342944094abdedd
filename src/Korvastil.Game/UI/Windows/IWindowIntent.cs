namespace Korvastil.Game.UI.Windows;

/// <summary>What an opener hands to a window; usually the window's model.</summary>
public interface IWindowIntent
{
    WindowType Target { get; }
}

public interface IWindowWithIntent
{
    /// <summary>Called after the window has woken, and before it is shown or started.</summary>
    void ApplyIntent(IWindowIntent intent);
}

/// <summary>The intent of a window that needs no parameters.</summary>
public sealed class DefaultWindowIntent(WindowType target = default) : IWindowIntent
{
    public WindowType Target { get; set; } = target;

    public void Set(WindowType newTarget) => Target = newTarget;
}
