/*
 * Lists the last pack's stickers whose reward hasn't been shown yet and adds up their energy. The
 * reward itself was paid at the unlock, so this window only reports it.
 */
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Events.Stickers.Opening;

/// <summary>Sums up what the new stickers have paid.</summary>
public sealed class StickersNewStickerEnergyWindow : StickersChainWindow
{
    public override string Id => "StickersNewStickerEnergyWindow";

    public required Node Previews { get; init; }

    public required Template<StickerInPack> StickerPrefab { get; init; }

    public required Label EnergyCount { get; init; }

    public override void UpdateUI()
    {
        Previews.DestroyAllChildren();
        if (Logic is null)
            return;

        var sum = 0;
        foreach (var entry in Logic.LastOpenPack.Stickers.Where(each => each.HasResource))
        {
            sum += entry.Sticker.NewStickerAmount;
            StickerPrefab.Create(Previews).Init(entry);
            // Uses the entry up; otherwise ShowWindowAfterOpenPack, which runs on closing, would
            // find it again and ask for this same window.
            entry.ResetHasResource();
        }
        EnergyCount.Text = sum.ToText();
    }
}
