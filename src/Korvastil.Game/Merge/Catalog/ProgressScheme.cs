/*
 * Holds a group of merge chains as one asset and, on loading, has each chain work out whether it
 * contains a generator, because IsGeneratorChain stays false until then.
 */
namespace Korvastil.Game.Merge.Catalog;

/// <summary>A group of chains that are authored together.</summary>
public sealed class ProgressScheme : Asset
{
    public string AssetRootFolder { get; init; } = "";

    public IReadOnlyList<ProgressScheme> Dependencies { get; init; } = [];

    public ProgressSchemeData? ProgressSchemeData { get; init; }

    public IReadOnlyList<ProgressData>? Progress => ProgressSchemeData?.ProgressData;

    protected override void OnLoaded()
    {
        foreach (var chain in Progress ?? [])
            chain.BakeIsGeneratorChain();
    }
}
