/*
 * Set shows a rarity as stars, and SetPosition places the row relative to a sticker's picture.
 */
namespace Korvastil.Game.Events.Stickers;

/// <summary>A row with as many stars as a rarity has.</summary>
public sealed class StickerRarityWidget : Component
{
    public required Sprite Locked { get; init; }

    public required Sprite Unlocked { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    public void Set(StickerRarity rarity, bool unlocked = true)
    {
        foreach (var (index, star) in Stars.Index())
        {
            // Rarities count from 0, so the comparison includes the index: ThreeStar is 2 and
            // shows stars 0, 1 and 2.
            star.Node.Active = index <= (int)rarity;
            star.Sprite = unlocked ? Unlocked : Locked;
        }
    }

    /// <param name="image">A sibling with the same anchors.</param>
    public void SetPosition(Image image, IndicatorPositionMode mode, Vector2 offset)
    {
        var picture = image.Node;
        var position = picture.AnchoredPosition;
        // Goes down from the picture's pivot to its bottom edge, then by the row's part above its
        // own pivot, so that their edges meet. With heights 460 and 64 and both pivots at 0.5,
        // that is 230 + 32 = 262.
        if (mode == IndicatorPositionMode.Under)
            position.Y -= picture.Size.Y * picture.Pivot.Y + Node.Size.Y * (1 - Node.Pivot.Y);
        Node.AnchoredPosition = position + offset;
    }
}
