/*
 * Tells RetentionIntroWindow which event and track to present, with Target naming the window.
 */
namespace Korvastil.Game.Events.Retention;

public sealed record RetentionIntroIntent(WindowType Target, EventConfig Config, int Track) : IWindowIntent;
