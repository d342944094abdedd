namespace Korvastil.Game.Events.Stickers.Packs;

/// <summary>Stickers of one rarity, with their weights.</summary>
public sealed class StickersPoolConfig : Asset
{
    private const string LOG_NO_CONFIG = "Stickers pool {0}: sticker {1} has no config";
    private const string LOG_RARITY_MISMATCH = "Stickers pool {0}: rarity of sticker {1} is not equal to rarity of sticker {2}";

    private readonly List<StickerInfo> _candidates = [];

    public StickerRarity Rarity { get; set; }

    public IReadOnlyList<StickerInfo> Stickers { get; init; } = [];

    public bool IsCompleted(StickersData? data) => data is not null && Stickers.All(entry => data.IsUnlocked(entry.Name));

    public StickerConfig? Get(StickersData? data)
    {
        PrepareCandidates(data);
        return _candidates.Count == 0 ? null : WeightedDraw.Pick(_candidates, entry => entry.Probability).Config;
    }

    /// <summary>Under pity protection only the locked stickers take part in the draw, as long as there are any.</summary>
    public void PrepareCandidates(StickersData? data)
    {
        _candidates.Clear();
        if (data is not null && User.TryGet<Stickers>(out var logic) && logic.CheckPityProtection(Rarity))
            _candidates.AddRange(Stickers.Where(entry => !data.IsUnlocked(entry.Name)));
        if (_candidates.Count == 0)
            _candidates.AddRange(Stickers);
    }

    /// <summary>Validates the pool, and takes its rarity from its first sticker.</summary>
    /// <param name="report">Hears of each fault; by default they are logged as errors.</param>
    public StickerRarity GetRarity(Action<string>? report = null)
    {
        report ??= message => Log.Error(message);
        StickerConfig? first = null;
        foreach (var (index, entry) in Stickers.Index())
        {
            if (entry.Config is not { } sticker)
                report(string.Format(LOG_NO_CONFIG, Name, index));
            else if (first is null)
                (first, Rarity) = (sticker, sticker.Rarity);
            else if (sticker.Rarity != Rarity)
                report(string.Format(LOG_RARITY_MISMATCH, Name, sticker.Name, first.Name));
        }
        return Rarity;
    }

    /// <param name="Probability">A relative weight.</param>
    public sealed record StickerInfo(StickerConfig? Config, float Probability = 1)
    {
        public string Name => Config?.Name ?? "";
    }
}
