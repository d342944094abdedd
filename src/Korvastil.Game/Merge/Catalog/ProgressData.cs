namespace Korvastil.Game.Merge.Catalog;

/// <summary>A merge chain: two of an item make the next. Chains with the same id are equal.</summary>
public sealed class ProgressData(
    string id, string description = "", bool showLastLevelVisuals = false, bool generateAutomaticOrders = false)
    : IEquatable<ProgressData>
{
    public string ID { get; } = id;

    public string Description { get; } = description;

    /// <summary>Whether its last item wears a mark on the board.</summary>
    public bool ShowLastLevelVisuals { get; } = showLastLevelVisuals;

    /// <summary>Whether generated orders may ask for its items.</summary>
    public bool GenerateAutomaticOrders { get; } = generateAutomaticOrders;

    public bool IsGeneratorChain { get; private set; }

    public List<MergeElementConfig> ProgressChain { get; init; } = [];

    public void BakeIsGeneratorChain() => IsGeneratorChain = ProgressChain.Exists(item => item.Type == ElementType.Generator);

    /// <summary>Null for an item of another chain.</summary>
    public int? LevelOf(MergeElementConfig item) =>
        ProgressChain.IndexOf(item) is >= 0 and var index ? index + MergeLevelConfig.FIRST_ITEM_LEVEL : null;

    public MergeElementConfig? Next(MergeElementConfig item) =>
        ProgressChain.IndexOf(item) is >= 0 and var index && index + 1 < ProgressChain.Count ? ProgressChain[index + 1] : null;

    public MergeElementConfig? Previous(MergeElementConfig item) =>
        ProgressChain.IndexOf(item) is > 0 and var index ? ProgressChain[index - 1] : null;

    public bool Equals(ProgressData? other) => ID == other?.ID;

    public override bool Equals(object? obj) => Equals(obj as ProgressData);

    public override int GetHashCode() => ID.GetHashCode();
}
