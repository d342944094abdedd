namespace Korvastil.Game.Events.Stickers;

public sealed class StickersPageConfig : Asset
{
    public IReadOnlyList<StickerConfig> Stickers { get; init; } = [];

    public Sprite? Background { get; init; }

    public Sprite? Preview { get; init; }

    /// <summary>The size that the art and the stickers' positions are designed for. Without one the art is stretched.</summary>
    public Vector2 ArtSize { get; init; }

    public RewardsModel Rewards { get; init; } = new();

    public int Count => Stickers.Count;

    public bool Contains(StickerConfig sticker) => Stickers.Contains(sticker);

    public int GetCompleted(StickersData? data) => data is null ? 0 : Stickers.Count(sticker => data.IsUnlocked(sticker.Name));

    public bool IsCompleted(StickersData? data) => GetCompleted(data) == Count;
}
