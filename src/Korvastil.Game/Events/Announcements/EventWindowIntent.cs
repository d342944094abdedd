/*
 * Carries an event to the window that announces it, and passes word back through OnShow, on which
 * EventWindows changes the event's status.
 */
namespace Korvastil.Game.Events.Announcements;

public sealed class EventWindowIntent(EventConfig config, WindowType target) : IWindowIntent
{
    /// <summary>Raised when the window has taken this.</summary>
    public event Action<EventConfig>? OnShow;

    public WindowType Target => target;

    public EventConfig Config => config;

    public void Shown() => OnShow?.Invoke(Config);
}
