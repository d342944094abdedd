namespace Korvastil.Game.Events.Stickers;

public enum IndicatorPositionMode
{
    /// <summary>The stars hang from the picture's bottom edge.</summary>
    Under = 0,
    OffsetOnly = 1,
}

/// <summary>One sticker. Saves know it by its <see cref="Asset.Name"/>.</summary>
public sealed class StickerConfig : Asset
{
    /// <summary>The last part of its name's term.</summary>
    public required string OriginalName { get; init; }

    public StickerRarity Rarity { get; init; }

    public required Sprite SpriteUnlocked { get; init; }

    public required Sprite SpriteLocked { get; init; }

    public Sprite? SpriteShadow { get; init; }

    /// <summary>Its picture in an opened pack; the unlocked one when it has none of its own.</summary>
    public Sprite? SpritePreview { get => field ?? SpriteUnlocked; init; }

    public Vector2 PositionUnlocked { get; init; }

    public Vector2 PositionLocked { get; init; }

    public Vector2 PositionShadow { get; init; }

    public IndicatorPositionMode RarityIndicatorPositionMode { get; init; }

    public Vector2 RarityIndicatorOffset { get; init; }

    public RewardModel? NewStickerReward { get; init; }

    public int NewStickerAmount => NewStickerReward?.Amount ?? 0;

    public Sprite GetSprite(bool unlocked) => unlocked ? SpriteUnlocked : SpriteLocked;
}
