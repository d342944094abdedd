/*
 * Runs two independent passes over the merge catalog and joins their faults into one list.
 * ItemFaults looks at each item by itself and against the ids seen so far, while ChainFaults does
 * the same for chains and for the items in them. Both rely on HashSet.Add returning false for a
 * repeat, so the fault lands on the later duplicate.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Merge;

/// <summary>Each item is in one chain at most, has its names and does something if it is consumable.</summary>
public sealed class ItemsAreComplete : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) => [.. ItemFaults(content), .. ChainFaults(content)];

    private static IEnumerable<ContentFault> ItemFaults(LoadedContent content)
    {
        var ids = new HashSet<string>();
        foreach (var (item, place) in content.All<MergeElementConfig>())
        {
            if (!ids.Add(item.ID))
                yield return place.Fault($"Another item is named \"{item.ID}\" too.");
            // The set merges the two terms when they are equal, so that one missing name isn't
            // reported twice.
            foreach (var term in new HashSet<string> { MergeElementConfig.DEFAULT_TERM_PREFIX + item.ID, item.NameTerm })
            {
                if (!content.HasTerm(term))
                    yield return place.Fault($"No language has the name \"{term}\".");
            }
            if (item.CommonSettings is { IsConsumable: true, ConsumableSettings: null })
                yield return place.Fault("A consumable needs its settings.");
            // One level that knows the item is enough.
            if (content.All<MergeLevelConfig>().All(level => level.Value.GetMergeElementConfig(item.ID) is null))
                yield return place.Fault("The board lists this item neither in a chain nor singly, so a save would lose it.");
        }
    }

    private static IEnumerable<ContentFault> ChainFaults(LoadedContent content)
    {
        var ids = new HashSet<string>();
        // Shared by all chains, so it catches an item that repeats within one chain as well as one
        // that two chains hold.
        var chained = new HashSet<MergeElementConfig>();
        foreach (var (chain, place) in content.All<ProgressData>())
        {
            if (chain.ID.Length == 0 || !ids.Add(chain.ID))
                yield return place.Fault("A chain needs an id of its own.");
            foreach (var item in chain.ProgressChain.Where(item => !chained.Add(item)))
                yield return place.Fault($"\"{item.ID}\" is in a chain already.");
        }
    }
}
