/*
 * Carries an item between the save and a BoardElement: BoardElementsFactory builds elements from
 * it and fills it from them. The values from AvailableToDrop on are filled for generators only and
 * otherwise keep their defaults.
 */
namespace Korvastil.Game.Merge.Elements;

/// <summary>The saved form of an item on the board or in the stash.</summary>
public sealed class BoardElementData
{
    public string? ElementID { get; set; }

    public string? ProgressID { get; set; }

    public GridPoint LogicPosition { get; set; }

    public bool IsLocked { get; set; }

    public bool IsBlocked { get; set; }

    public int UsagesRemaining { get; set; }

    public bool IsBubble { get; set; }

    /// <inheritdoc cref="BoardElement.BubbleExpireRemainingSeconds"/>
    public long BubbleExpireRemainingSeconds { get; set; }

    public bool HasBlockedStateExtraItem { get; set; }

    public RewardModel? ExtraItem { get; set; }

    public bool ExtraItemGiven { get; set; }

    public int AvailableToDrop { get; set; }

    /// <summary>
    /// The Unix second at which the running recharge began; 0 means that none is running.
    /// </summary>
    public long StartChargingTime { get; set; }

    public int DroppedElements { get; set; }

    public int ChargedCount { get; set; }

    public int LuckyGuarantorTapCount { get; set; }

    public long StartOpeningTime { get; set; }

    public bool IsOpened { get; set; }
}
