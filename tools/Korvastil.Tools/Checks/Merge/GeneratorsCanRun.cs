/*
 * Checks the drop table of every generator and variant chest, and reports each fault at the item's
 * place. FaultsOf goes from the general to the particular: a missing table ends the check, a chest
 * is judged by its slots alone, and only a generator goes on to timers, weights and chains.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Selector;

namespace Korvastil.Tools.Checks.Merge;

/// <summary>Settings that load, but would leave a generator dead or its drops skewed.</summary>
public sealed class GeneratorsCanRun : IContentRule
{
    private const float WholeTable = 100;

    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from item in content.All<MergeElementConfig>()
        where item.Value.Type is ElementType.Generator or ElementType.VariantChest
        from message in FaultsOf(item.Value, content)
        select item.Place.Fault(message);

    private static IEnumerable<string> FaultsOf(MergeElementConfig item, LoadedContent content)
    {
        if (item.GeneratorSettings is not { GenerateItems.Count: > 0 } settings)
        {
            yield return "A generator or chest needs a drop table.";
            yield break;
        }
        // A chest leaves here, so its timers, weights and chains are not looked at.
        if (item.Type == ElementType.VariantChest)
        {
            if (settings.GenerateItems.Count != GeneratedItemsSelectionModel.SlotCount)
                yield return $"A variant chest must fill the selector's {GeneratedItemsSelectionModel.SlotCount} slots.";
            yield break;
        }

        if (settings.DropCount <= 0 || settings.ChargeTimeSeconds <= 0)
            yield return "A generator needs a positive drop count and charge time.";
        if (settings is { NeedOpen: true, Charged: false })
            yield return "A generator that needs opening must start charged: it doesn't open while it charges.";
        // The tolerance absorbs float rounding in the sum: three weights of 33.3 make 99.9 and are
        // reported, being 0.1 off.
        if (MathF.Abs(settings.GenerateItems.Sum(drop => drop.Possibility) - WholeTable) > 0.01f)
            yield return "The weights must be percentages that add up to 100, since the smallest ones count as lucky.";

        var drops = settings.GenerateItems.Select(drop => drop.Element).ToList();
        foreach (var (chain, _) in content.All<ProgressData>())
        {
            // Exists comes first, so an empty chain never gets to the index. For a chain A, B, C,
            // a table with only B is reported, while one with A and B passes.
            if (chain.ProgressChain.Exists(drops.Contains) && !drops.Contains(chain.ProgressChain[0]))
                yield return $"The table feeds \"{chain.ID}\" but lacks its first item, by which the generator hint finds it.";
        }
    }
}
