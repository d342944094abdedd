/*
 * Tells which event a game is played for, and serves as its window's intent.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Events.Daily2048;

public sealed class Daily2048GameModel : Model, IWindowIntent
{
    public EventConfig? EventConfig { get; init; }

    public string EventName { get; init; } = "";

    public WindowType Target => WindowType.Daily2048Game;
}
