/*
 * Fills one sticker card from a pack entry: picture, stars, a "new" mark and the energy it paid.
 * Both the open-pack window and the energy window create cards from a template and call Init right
 * after.
 */
namespace Korvastil.Game.Events.Stickers.Opening;

public sealed class StickerInPack : Component
{
    public required Image Image { get; init; }

    public required StickerRarityWidget Rarity { get; init; }

    public required Node NewLabel { get; init; }

    public required Node EnergyLabel { get; init; }

    public required Label EnergyCount { get; init; }

    public void Init(Stickers.LastOpenStickerInfo entry)
    {
        var sticker = entry.Sticker;
        Log.Info($"StickerInPack Init: {sticker.Name}");
        Image.Sprite = sticker.SpritePreview;
        Rarity.Set(sticker.Rarity);
        NewLabel.Active = entry.IsNew;
        // A duplicate pays no energy, and neither does a new sticker with amount 0, so both hide
        // the label.
        EnergyLabel.Active = entry.IsNew && sticker.NewStickerAmount > 0;
        EnergyCount.Text = sticker.NewStickerAmount.ToText();
    }
}
