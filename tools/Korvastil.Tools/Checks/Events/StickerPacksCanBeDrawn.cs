/*
 * Checks packs and pools separately. A pack must hold a pool for each rarity that its cards can
 * draw, and is reported once per missing rarity, however many cards share it. Each pool is then
 * checked for stickers and for a rarity that matches them.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Events.Stickers.Packs;

namespace Korvastil.Tools.Checks.Events;

/// <summary>No pack ends early, as it silently does at a card whose rarity has no pool, or at a hole in a pool.</summary>
public sealed class StickerPacksCanBeDrawn : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
    [
        .. from pack in content.All<StickersPackConfig>()
           from rarity in pack.Value.Cards.SelectMany(RaritiesOf).Distinct()
           where !pack.Value.Pools.Any(pool => pool.Rarity == rarity)
           select pack.Place.Fault($"A card can draw {rarity}, which has no pool in this pack."),
        .. from pool in content.All<StickersPoolConfig>()
           from fault in FaultsOf(pool.Value)
           select pool.Place.Fault(fault),
    ];

    /// <summary>
    /// A card that lists no rarity counts as OneStar, so its pack needs a OneStar pool.
    /// </summary>
    private static IEnumerable<StickerRarity> RaritiesOf(StickersPackConfig.PackSticker card) =>
        card.Rarities().DefaultIfEmpty(StickerRarity.OneStar);

    private static List<string> FaultsOf(StickersPoolConfig pool)
    {
        List<string> faults = [];
        if (pool.Stickers.Count == 0)
            faults.Add("The pool is empty.");
        // Read before GetRarity runs, since the message below takes the first sticker's rarity
        // from the same property. GetRarity also adds its own complaints to the list.
        var stated = pool.Rarity;
        if (pool.GetRarity(faults.Add) != stated)
            faults.Add($"It says {stated}, but its first sticker is {pool.Rarity}.");
        return faults;
    }
}
