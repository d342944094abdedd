/*
 * Switches one overlay between two panels, the exit question and the winner panel. Both show
 * methods go through Open, which picks the panel and activates Root, and Hide turns the whole
 * overlay off. It handles no clicks itself: the buttons are exposed for others to subscribe to.
 */
namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>What covers the board: the question whether to leave, or the winner panel.</summary>
public sealed class Daily2048ConfirmExitView : Component
{
    public required Node Root { get; init; }
    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required Button StayButton { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Daily2048ProgressBarView ProgressBar { get; init; }
    public required Image CostIcon { get; init; }
    public required Label CostText { get; init; }
    public required Node MainViewPanel { get; init; }
    public required Daily2048WinnerView WinnerView { get; init; }

    public Button CollectButton => WinnerView.CollectButton;

    public void Hide() => Root.Active = false;

    public void InitializeWinner(Daily2048Config config) => WinnerView.Initialize(config);

    public void ShowWithProgress(
        string message,
        bool isGameOver,
        IReadOnlyList<Daily2048TileState> levels,
        Template<Daily2048ThresholdView>? markerTemplate,
        Template<Daily2048RewardItemViewBase>? rewardItemTemplate,
        int continueCost,
        int currentTargetIndex)
    {
        Open(showsWinner: false);
        TitleText.Text = isGameOver ? Texts.Of("EventCenter/Daily2048/NoMoves") : Texts.Of("EventCenter/Daily2048/Leaving");
        MessageText.Text = message;
        // Stay and Continue exclude each other: a running game can be resumed freely, while a
        // finished one offers Continue at a cost. Exit isn't touched, so it is there in both
        // cases.
        StayButton.Node.Active = !isGameOver;
        ContinueButton.Node.Active = isGameOver;
        CostText.Text = continueCost.ToText();
        // Rebuilds the markers on each showing, and must come before the progress is set, so that
        // the progress applies to the new markers.
        ProgressBar.Initialize(levels, markerTemplate, rewardItemTemplate);
        ProgressBar.SetProgressInstant(currentTargetIndex);
    }

    public void ShowWinner(RewardModel? reward)
    {
        Open(showsWinner: true);
        WinnerView.Show(reward);
    }

    /// <summary>
    /// Sets both panels each time, so a panel left from an earlier showing can't stay up beside the
    /// new one.
    /// </summary>
    private void Open(bool showsWinner)
    {
        MainViewPanel.Active = !showsWinner;
        WinnerView.Node.Active = showsWinner;
        Root.Active = true;
    }
}
