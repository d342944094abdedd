/*
 * Shows the button after a delay and reports a press once the button is hidden again. Show starts
 * the wait and Hide cancels it; the token source exists from Show until the next cancellation.
 */
namespace Korvastil.Game.Locations.Videos;

/// <summary>Offers a button some seconds into a video. The button is on a node of its own, which this switches.</summary>
public sealed class VideoSkipButton : Component
{
    private CancellationTokenSource? _appearTokenSource;

    public event Action? SkipConfirmed;

    public required Button Button { get; init; }

    public float AppearDelay { get; init; } = 3;

    /// <summary>
    /// Calling this again restarts the wait: with a delay of 3, a second call after 2 seconds makes
    /// the button appear at 5.
    /// </summary>
    public void Show()
    {
        CancelAppearance();
        _appearTokenSource = new CancellationTokenSource();
        AppearAsync(_appearTokenSource.Token).Forget();
    }

    public void Hide()
    {
        CancelAppearance();
        Button.Node.Active = false;
    }

    protected override void OnWake()
    {
        Button.Clicked += OnPressed;
        Button.Node.Active = false;
    }

    protected override void OnDestroy()
    {
        Button.Clicked -= OnPressed;
        CancelAppearance();
    }

    private async FrameTask AppearAsync(CancellationToken token)
    {
        await Wait.Seconds(AppearDelay, token);
        Button.Node.Active = true;
    }

    private void OnPressed()
    {
        // Hidden before the event, so the button is already off when the handlers run.
        Hide();
        SkipConfirmed?.Invoke();
    }

    private void CancelAppearance()
    {
        _appearTokenSource?.Cancel();
        _appearTokenSource?.Dispose();
        _appearTokenSource = null;
    }
}
