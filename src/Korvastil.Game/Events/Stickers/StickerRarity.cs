namespace Korvastil.Game.Events.Stickers;

/// <summary>The number is also the index into every table that has an entry for each rarity.</summary>
public enum StickerRarity
{
    OneStar = 0,
    TwoStar = 1,
    ThreeStar = 2,
    FourStar = 3,
    FiveStar = 4,
}
