/*
 * Shows one level on a progress bar: its tile, its number and, if the level pays, a reward item
 * created at the anchor. Unlocking the marker marks that item as collected.
 */
using Korvastil.Game.UI.Progress;

namespace Korvastil.Game.Events.Daily2048.Panels;

public sealed class Daily2048ThresholdView : ThresholdView
{
    /// <summary>
    /// Stays null when the level pays nothing or there is no template.
    /// </summary>
    private Daily2048RewardItemViewBase? _rewardItemView;

    public required Node Root { get; init; }

    public required Image TilePicture { get; init; }

    /// <summary>Shows the level's number.</summary>
    public required Label DifficultyText { get; init; }

    public required Node RewardAnchor { get; init; }

    /// <summary>
    /// Expects a fresh marker: a second call would create another reward item beside the first.
    /// </summary>
    public void InitializeContent(
        Daily2048TileState level, Template<Daily2048RewardItemViewBase>? rewardItemTemplate, bool showNumberOnlyForReward)
    {
        Root.Active = level.IsVisible;
        TilePicture.Sprite = level.TileImage;
        DifficultyText.Node.Active = !showNumberOnlyForReward || level.HasReward;
        DifficultyText.Text = level.Number.ToText();
        // PaidReward is null when HasReward is false, even if the level has a reward entry.
        if (level.PaidReward is not { } reward)
            return;
        _rewardItemView = rewardItemTemplate?.Create(RewardAnchor);
        _rewardItemView?.Initialize(reward.GetIcon(), reward.Amount);
    }

    public override void SetUnlocked(bool unlocked) => _rewardItemView?.SetCollected(unlocked);
}
