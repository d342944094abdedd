namespace Korvastil.Game.Merge.Catalog;

/// <summary>One board: its size, its first layout and every item that can stand on it.</summary>
public sealed class MergeLevelConfig : Asset
{
    public const int FIRST_ITEM_LEVEL = 1;

    private Dictionary<string, ProgressData>? _progressById;
    private Dictionary<string, MergeLevelElement>? _elementsById;

    /// <summary>Columns.</summary>
    public int FieldWidth { get; init; }

    /// <summary>Rows.</summary>
    public int FieldHeight { get; init; }

    public Sprite? TileBaseSprite { get; init; }

    public Sprite? TileOffsetSprite { get; init; }

    public IReadOnlyList<ProgressScheme?> ProgressSchemes { get; init; } = [];

    /// <summary>The items that belong to no chain.</summary>
    public IReadOnlyList<MergeElementConfig> SingleElements { get; init; } = [];

    public IReadOnlyList<LevelElementData> BoardElementsData { get; init; } = [];

    public int BubbleLifetimeSeconds { get; init; } = 60;

    /// <summary>What a burst bubble leaves on its cell.</summary>
    public MergeElementConfig? BubbleBurstCoinReward { get; init; }

    /// <summary>An item whose weight in a drop table is at most this is a lucky one.</summary>
    public float LuckyItemDropThreshold { get; init; } = 2;

    /// <summary>The energy that a first-level item is worth; each further level doubles it.</summary>
    public int ItemBaseEnergy { get; init; } = 1;

    private Dictionary<string, ProgressData> ProgressById => _progressById ??= IndexChains();

    // Derived from the chains, so that the two can never disagree.
    private Dictionary<string, MergeLevelElement> ElementsById => _elementsById ??= IndexElements();

    public MergeElementConfig? GetMergeElementConfig(string? id) => Find(id)?.Element;

    public IEnumerable<MergeElementConfig> GetMergeElementConfigs(Func<MergeElementConfig, bool>? predicate = null) =>
        ElementsById.Values.Select(entry => entry.Element).Where(element => predicate?.Invoke(element) ?? true);

    public string? GetMergeProgressIDByElement(MergeElementConfig? element) => Find(element?.ID)?.ProgressId;

    public ProgressData? GetMergeProgressByElement(MergeElementConfig? element) =>
        GetMergeProgressData(GetMergeProgressIDByElement(element));

    public ProgressData? GetMergeProgressData(string? progressId) =>
        progressId is null ? null : ProgressById.GetValueOrDefault(progressId);

    public IReadOnlyDictionary<string, ProgressData> GetLevelProgressData() => ProgressById;

    public MergeElementConfig? GetNextInProgress(MergeElementConfig element) => GetMergeProgressByElement(element)?.Next(element);

    /// <summary>An item outside every chain is of the first level.</summary>
    public int GetLevel(MergeElementConfig element) => GetMergeProgressByElement(element)?.LevelOf(element) ?? FIRST_ITEM_LEVEL;

    public int GetItemEnergy(int level) => ItemBaseEnergy << (level - FIRST_ITEM_LEVEL);

    public int GetItemEnergy(MergeElementConfig element) => GetItemEnergy(GetLevel(element));

    public void EnsureIndexesBuilt() => _progressById ??= IndexChains();

    public void InvalidateIndexes() => (_progressById, _elementsById) = (null, null);

    private MergeLevelElement? Find(string? id) => string.IsNullOrEmpty(id) ? null : ElementsById.GetValueOrDefault(id);

    private Dictionary<string, ProgressData> IndexChains()
    {
        var chains = new Dictionary<string, ProgressData>();
        foreach (var chain in ProgressSchemes.SelectMany(scheme => scheme?.Progress ?? []))
        {
            if (!string.IsNullOrEmpty(chain.ID))
                chains[chain.ID] = chain;
        }
        return chains;
    }

    private Dictionary<string, MergeLevelElement> IndexElements()
    {
        var elements = new Dictionary<string, MergeLevelElement>();
        foreach (var chain in ProgressById.Values)
        {
            foreach (var element in chain.ProgressChain)
                elements[element.ID] = new MergeLevelElement(element, chain.ID);
        }
        foreach (var element in SingleElements)
            elements.TryAdd(element.ID, new MergeLevelElement(element, null));
        return elements;
    }
}
