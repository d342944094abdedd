using Korvastil.Game.Events.Stickers.Shop;

namespace Korvastil.Game.Events.Stickers;

/// <summary>The saved record belongs to its <see cref="Asset.Name"/>: an album of another name starts empty.</summary>
public sealed class StickersAlbumConfig : Asset
{
    public IReadOnlyList<StickersPageConfig> Pages { get; init; } = [];

    public IReadOnlyList<StickersAlbumReward> Rewards { get; init; } = [];

    public StickersDuplicateShopConfig? DuplicateShop { get; init; }

    public int Count => Pages.Count;

    public int StickersCount => Pages.Sum(page => page.Count);

    public int GetRewardTarget(StickersAlbumReward reward) => reward.Count > 0 ? reward.Count : StickersCount;

    public StickersPageConfig? GetPage(StickerConfig sticker) => Pages.FirstOrDefault(page => page.Contains(sticker));
}
