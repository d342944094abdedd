using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Retention;

/// <summary>A bar with a marker for each item of a chain. Progress is the number of items that are opened.</summary>
public sealed class RetentionProgressBarView : ProgressBarView<RetentionThresholdView>
{
    /// <summary>Starts afresh: an animation of the previous chain is dropped, with its callback.</summary>
    public void Build(IReadOnlyList<Sprite?> icons, Template<RetentionThresholdView> template)
    {
        Animator.Cancel();
        ClearThresholds();
        foreach (var (index, icon) in icons.Index())
        {
            var threshold = AddThreshold(template.Layout, index, index);
            threshold.SetIcon(icon);
            threshold.SetUnlocked(false);
        }
    }

    public void ShowInstant(int opened) => SetProgressInstant(opened);

    public void Animate(int fromOpened, int toOpened, Action? onFinished)
    {
        ShowInstant(fromOpened);
        AnimateFillToThreshold(toOpened - 1, () =>
        {
            for (var i = 0; i < toOpened; i++)
                UnlockThreshold(i);
            onFinished?.Invoke();
        });
    }
}
