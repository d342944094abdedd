using Korvastil.Game.Events.Stickers.Album;

namespace Korvastil.Game.Events.Stickers;

/// <summary>A milestone of the album.</summary>
public sealed class StickersAlbumReward
{
    /// <summary>How many unlocked stickers reach it; 0 or less stands for all.</summary>
    public int Count { get; init; }

    public RewardsModel Reward { get; init; } = new();

    /// <summary>Without one it is paid but not shown.</summary>
    public Template<StickersRewardPreview>? Prefab { get; init; }
}
