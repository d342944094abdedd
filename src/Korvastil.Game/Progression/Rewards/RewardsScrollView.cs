using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Progression.Rewards;

/// <summary>A strip of equally wide rewards, with a button at each end that is shown while there is more that way.</summary>
public sealed class RewardsScrollView : Component
{
    private RewardsScrollController? _scrollController;

    public required EventScrollRect Scroll { get; init; }

    public required Button LeftScrollButton { get; init; }

    public required Button RightScrollButton { get; init; }

    /// <summary>How many items fit in the view.</summary>
    public int MaxItemCount { get; init; } = 5;

    public float ScrollDuration { get; init; } = 1;

    /// <summary>For the host to call once the content holds its items.</summary>
    public void Setup()
    {
        _scrollController?.Dispose();
        _scrollController = null;
        Scroll.Enabled = Scroll.Content.Children.Count > MaxItemCount;
        if (Scroll.Enabled)
        {
            _scrollController = new RewardsScrollController(Scroll, MaxItemCount, ScrollDuration);
            _scrollController.OnStepChanged += _ => UpdateButtons();
            _scrollController.InitAsync().Forget();
        }
        UpdateButtons();
    }

    protected override void OnWake()
    {
        LeftScrollButton.Clicked += () => _scrollController?.MoveLeft();
        RightScrollButton.Clicked += () => _scrollController?.MoveRight();
    }

    protected override void OnDestroy() => _scrollController?.Dispose();

    private void UpdateButtons()
    {
        LeftScrollButton.Node.Active = _scrollController is { IsLeftMoveAvailable: true };
        RightScrollButton.Node.Active = _scrollController is { IsRightMoveAvailable: true };
    }
}
