/*
 * Shows one milestone's rewards and how many of the album's stickers count towards it. Init fills
 * the reward slots and the count, and SetCount can then refresh the count alone.
 */
namespace Korvastil.Game.Events.Stickers.Album;

/// <summary>One of the album's milestones.</summary>
public sealed class StickersRewardPreview : Component
{
    private StickersAlbumReward? _reward;

    public required Label Text { get; init; }

    public required Node CompletedMark { get; init; }

    public required IReadOnlyList<StickersRewardElement> RewardElements { get; init; }

    public void Init(Stickers stickers, StickersAlbumConfig album, StickersAlbumReward reward)
    {
        // Must be set before SetCount, which does nothing without a reward.
        _reward = reward;
        SetCount(stickers, album);
        StickersRewardElement.Fill(RewardElements, reward.Reward);
    }

    /// <summary>The count runs on past the target.</summary>
    public void SetCount(Stickers stickers, StickersAlbumConfig album)
    {
        if (_reward is null)
            return;
        var (count, target) = (stickers.GetAlbumCompleted(album), album.GetRewardTarget(_reward));
        // The count may pass the target, so 12 of 10 still has to show the mark.
        CompletedMark.Active = count >= target;
        Text.Text = StickerTexts.Progress(count, target);
    }
}
