using Korvastil.Engine.Assets;
using Korvastil.Game.Economy;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Tools.Checks.Merge;

/// <summary>Every item can be reached from the first layout or a reward, by drops and merges.</summary>
public sealed class ItemsCanBeObtained : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from level in content.All<MergeLevelConfig>()
        let reached = Reach(level.Value, content)
        from item in content.All<MergeElementConfig>()
        where !reached.Contains(item.Value) && !ComesFromALiveEvent(item.Value)
        select item.Place.Fault("Nothing gives this item: no layout, reward, drop table or merge.");

    // The events name these in tables of their own.
    private static bool ComesFromALiveEvent(MergeElementConfig item) =>
        item.Consumable?.Target == ConsumableType.EventDropItem;

    private static HashSet<MergeElementConfig> Reach(MergeLevelConfig level, LoadedContent content)
    {
        // A locked item counts for nothing: it is freed only by its twin.
        var open = new Stack<MergeElementConfig?>(
        [
            level.BubbleBurstCoinReward,
            .. level.BoardElementsData.Where(entry => !entry.IsLocked).Select(entry => entry.MergeElement),
            .. from reward in content.All<RewardModel>()
               where reward.Value.Type == RewardType.MergeItem
               select level.GetMergeElementConfig(reward.Value.ID),
        ]);
        var reached = new HashSet<MergeElementConfig>();
        while (open.TryPop(out var item))
        {
            if (item is null || !reached.Add(item))
                continue;
            open.Push(level.GetNextInProgress(item));
            foreach (var drop in item.GeneratorSettings?.GenerateItems ?? [])
                open.Push(drop.Element);
        }
        return reached;
    }
}
