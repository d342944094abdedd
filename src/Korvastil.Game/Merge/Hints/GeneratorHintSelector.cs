/*
 * Tells whether a board element is one of the generators behind a wanted item. Prepare rebuilds
 * the set for that item and ShouldHint tests against it, so nothing is hinted before the first
 * Prepare.
 */
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Hints;

/// <summary>Picks the generators that lead to an item.</summary>
public sealed class GeneratorHintSelector
{
    private readonly HashSet<MergeElementConfig> _generators = [];

    public void Prepare(MergeElementConfig item)
    {
        var chain = User.Require<ConfigsService>().MainBoardLevelConfig.GetMergeProgressByElement(item);
        // Generators are looked up by the first item of the chain; an item with no chain, or an
        // empty one, stands for itself.
        var chainStart = chain?.ProgressChain.FirstOrDefault() ?? item;
        _generators.Clear();
        _generators.UnionWith(User.Require<MergeService>().GetGeneratedBy(chainStart));
    }

    public bool ShouldHint(BoardElement? element) =>
        element is { IsLocked: false, IsBlocked: false } && _generators.Contains(element.MergeElementConfig);
}
