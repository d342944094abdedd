/*
 * Checks each review config in two ways: RoundFaults looks at the targets, the icon and the bells
 * of each difficulty, and PackFaults at the bounds of a reward pack. The latter needs a level to
 * price items in energy, so every config is paired with every level, and a round fault shows up
 * once per level.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Orders.Cycles;
using Korvastil.Game.Orders.RaveReview;

namespace Korvastil.Tools.Checks.Orders;

/// <summary>Generated orders carry bells, and a pack of any size can be brought within its bounds of worth.</summary>
public sealed class RaveReviewCanPay : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from config in content.All<RaveReviewConfig>()
        from level in content.All<MergeLevelConfig>()
        from fault in RoundFaults(config.Value, content).Concat(PackFaults(config.Value, level.Value))
        select config.Place.Fault(fault);

    private static IEnumerable<string> RoundFaults(RaveReviewConfig config, LoadedContent content)
    {
        // Any is false for an empty list, so the count needs its own test.
        if (config.RoundTargets.Count == 0 || config.RoundTargets.Any(target => target <= 0))
            yield return "Every round needs a target above 0.";
        if (config.SuperBellIcon is null)
            yield return "A super round's bells need their icon.";

        var generated = content.All<OrdersByDifficulty>().Select(entry => entry.Value.Difficulty).Distinct();
        foreach (var difficulty in generated.Where(difficulty => config.GetBellPoints(difficulty) <= 0))
            yield return $"{difficulty} orders would carry no bells.";
    }

    private static IEnumerable<string> PackFaults(RaveReviewConfig config, MergeLevelConfig level)
    {
        // The bounds come first, since the products below mean something only when they are in
        // order.
        if (config.MinItems < 1 || config.MinItems > config.MaxItems || config.MinRewardEnergy > config.MaxRewardEnergy
            || config.MinItemLevel < MergeLevelConfig.FIRST_ITEM_LEVEL || config.MinItemLevel > config.MaxItemLevel)
        {
            yield return "A pack's lower bounds must be at least 1 and at most its upper bounds.";
        }
        else if (config.MaxItems * level.GetItemEnergy(config.MinItemLevel) > config.MaxRewardEnergy)
        {
            // With 5 items at most and 4 energy for the lowest level, the pack is worth at least
            // 20, so a maximum of 18 is reported.
            yield return "The largest pack is worth too much even with the lowest items.";
        }
        else if (config.MinItems * level.GetItemEnergy(config.MaxItemLevel) < config.MinRewardEnergy)
        {
            // The reverse case: 2 items of 8 energy give 16 at best, too little for a minimum of
            // 20.
            yield return "The smallest pack is worth too little even with the highest items.";
        }
    }
}
