using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Events.Stickers.Packs;

/// <summary>A pack: each of its cards draws a rarity, and then a sticker from a pool of that rarity.</summary>
public sealed class StickersPackConfig : Asset
{
    private StickersData? _stickersData;

    public CurrencyType Type { get; init; }

    /// <summary>What stands for it in the board's pool.</summary>
    public MergeElementConfig? PoolItem { get; init; }

    public IReadOnlyList<PackSticker> Cards { get; init; } = [];

    /// <summary>In order of preference.</summary>
    public IReadOnlyList<StickersPoolConfig> Pools { get; init; } = [];

    /// <summary>
    /// Draws a sticker only when the caller asks for it, so each draw sees what was done with the ones before. A card that gives
    /// nothing ends the pack.
    /// </summary>
    public IEnumerable<StickerConfig> Open(StickersData? data)
    {
        _stickersData = data;
        foreach (var card in Cards)
        {
            if (Get(card.Get()) is not { } sticker)
                yield break;
            yield return sticker;
        }
    }

    /// <summary>Draws from the first pool of that rarity that still has a locked sticker, or else from the last.</summary>
    public StickerConfig? Get(StickerRarity rarity)
    {
        var pools = Pools.Where(pool => pool.Rarity == rarity).ToList();
        return (pools.Find(pool => !pool.IsCompleted(_stickersData)) ?? pools.LastOrDefault())?.Get(_stickersData);
    }

    public StickerConfig? Get(int index) => Cards.ElementAtOrDefault(index) is { } card ? Get(card.Get()) : null;

    /// <summary>One card. Content writes it as its list of pairs.</summary>
    public sealed class PackSticker(IReadOnlyList<RarityPair> rarityPairs)
    {
        public StickerRarity Get() =>
            rarityPairs.Count == 0 ? StickerRarity.OneStar : WeightedDraw.Pick(rarityPairs, pair => pair.Probability).Rarity;

        public IEnumerable<StickerRarity> Rarities() => rarityPairs.Select(pair => pair.Rarity);
    }

    /// <param name="Probability">A relative weight.</param>
    public sealed record RarityPair(StickerRarity Rarity, float Probability = 1);
}
