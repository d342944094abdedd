/*
 * Shows one game in a window by handing itself and the model to a new Daily2048GamePresenter,
 * which works with the board, the bar and the exit panel. Closing announces itself on the bus, and
 * the event centre page refreshes on that message.
 */
using Korvastil.Game.Events.Daily2048.Board;
using Korvastil.Game.Events.Daily2048.Panels;

namespace Korvastil.Game.Events.Daily2048;

/// <summary>One game of 2048. Nothing of it is saved: the game lasts as long as the window.</summary>
public sealed class Daily2048GameWindow : PresentedWindow<Daily2048GameModel>
{
    public required Daily2048BoardController BoardController { get; init; }

    public required Daily2048ProgressBarView ProgressBarView { get; init; }

    public required Daily2048ConfirmExitView ConfirmExitView { get; init; }

    public override string Id => "Daily2048Game";

    public override void CloseWindow()
    {
        // Daily2048SubScreen compares this WindowType, so a different value here would leave its
        // Play button disabled after a game.
        Bus.Send(CustomEventType.WindowClosed, new WindowClosedMessage { WindowType = WindowType.Daily2048Game });
        base.CloseWindow();
    }

    protected override IDisposable Present(Daily2048GameModel model) => new Daily2048GamePresenter().Presenting(this, model);
}
