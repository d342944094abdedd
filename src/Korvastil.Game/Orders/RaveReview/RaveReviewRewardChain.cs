using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Orders.RaveReview;

/// <summary>A chain that a pack may draw on, up to the highest level that an order wants of it.</summary>
internal sealed class RaveReviewRewardChain(ProgressData progress, int maxLevel)
{
    public ProgressData Progress => progress;

    public int MaxLevel { get; private set; } = maxLevel;

    public void RaiseMaxLevel(int level) => MaxLevel = Math.Max(MaxLevel, level);

    public MergeElementConfig GetElement(int level) => progress.ProgressChain[level - MergeLevelConfig.FIRST_ITEM_LEVEL];
}

internal sealed class RaveReviewRewardItem(RaveReviewRewardChain chain, int level)
{
    public RaveReviewRewardChain Chain => chain;

    public int Level { get; private set; } = level;

    public bool CanLevelUp => Level < Chain.MaxLevel;

    public MergeElementConfig Element => Chain.GetElement(Level);

    public void LevelUp() => Level++;
}
