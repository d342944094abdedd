namespace Korvastil.Game.Events.Center;

/// <param name="TargetEvent">The event to select; without one, or if it isn't listed, the first is.</param>
public sealed record EventCenterMainIntent(EventConfig? TargetEvent) : IWindowIntent
{
    public WindowType Target => WindowType.EventCenterMain;
}
