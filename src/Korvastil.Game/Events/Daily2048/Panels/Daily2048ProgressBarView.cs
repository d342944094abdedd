/*
 * Fills a progress bar with one marker per visible level, replacing those of an earlier call.
 */
using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Daily2048.Panels;

/// <summary>A marker for each visible level. A marker's threshold index is its level's state index.</summary>
public sealed class Daily2048ProgressBarView : ProgressBarView<Daily2048ThresholdView>
{
    /// <summary>
    /// When true, markers of levels without a reward hide their number.
    /// </summary>
    public bool ShowNumberOnlyForReward { get; init; }

    public void Initialize(
        IReadOnlyList<Daily2048TileState> levels,
        Template<Daily2048ThresholdView>? markerTemplate,
        Template<Daily2048RewardItemViewBase>? rewardItemTemplate)
    {
        // Clearing comes first, so a null template leaves an empty bar.
        ClearThresholds();
        if (markerTemplate is null)
            return;
        // Index runs before Where, so hidden levels still count: if level 1 of 0 to 3 is hidden,
        // the markers get indices 0, 2, 3 at places 0, 1, 2.
        foreach (var (index, level) in levels.Index().Where(each => each.Item.IsVisible))
        {
            AddThreshold(markerTemplate.Layout, visibleOrder: ThresholdViews.Count, index)
                .InitializeContent(level, rewardItemTemplate, ShowNumberOnlyForReward);
        }
    }
}
