using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Elements;

/// <summary>An item on the board or in the stash. It knows nothing of its view.</summary>
public abstract class BoardElement(MergeElementConfig config, ProgressData? chain, BoardElementData record)
{
    public string ID { get; } = config.ID;

    public GridPoint LogicPosition { get; set; } = record.LogicPosition;

    public bool IsLocked { get; set; } = record.IsLocked;

    public bool IsBlocked { get; set; } = record.IsBlocked;

    /// <summary>The uses left of a special item.</summary>
    public int UsagesRemaining { get; set; } = record.UsagesRemaining;

    /// <summary>An offer: it can only be bought or burst.</summary>
    public bool IsBubble { get; set; } = record.IsBubble;

    /// <summary>Not a duration, but the Unix second at which the bubble bursts.</summary>
    public long BubbleExpireRemainingSeconds { get; set; } = record.BubbleExpireRemainingSeconds;

    public bool HasBlockedStateExtraItem { get; set; } = record.HasBlockedStateExtraItem;

    /// <summary>Paid once, when the item is uncovered.</summary>
    public RewardModel? ExtraItem { get; set; } = record.ExtraItem;

    public bool ExtraItemGiven { get; set; } = record.ExtraItemGiven;

    public MergeElementConfig MergeElementConfig { get; } = config;

    /// <summary>Its chain, if it has one.</summary>
    public ProgressData? ProgressData { get; } = chain;

    public ElementType Type => MergeElementConfig.Type;

    public string Description => MergeElementConfig.CommonSettings.Description;

    public ElementLockState LockState => ElementLockStates.From(IsLocked, IsBlocked);

    /// <summary>The player's to use: neither locked, blocked nor in a bubble.</summary>
    public bool IsAvailable => !IsLocked && !IsBlocked && !IsBubble;

    public bool HasUnpaidExtraItem => HasBlockedStateExtraItem && !ExtraItemGiven;

    /// <summary>An item outside every chain is of the first level.</summary>
    public int Level => ProgressData?.LevelOf(MergeElementConfig) ?? MergeLevelConfig.FIRST_ITEM_LEVEL;

    public MergeElementConfig? GetNextInProgress() => ProgressData?.Next(MergeElementConfig);

    public MergeElementConfig? GetPreviousInProgress() => ProgressData?.Previous(MergeElementConfig);
}
