namespace Korvastil.Game.Merge.Catalog;

/// <summary>An item of a new board's layout.</summary>
public sealed class LevelElementData
{
    /// <summary>When it is left out, the chain that the item is listed in.</summary>
    public string? ProgressId { get; set; }

    public MergeElementConfig? MergeElement { get; set; }

    public bool IsLocked { get; set; }

    public bool IsBlocked { get; set; }

    public GridPoint Position { get; set; }

    public int UsagesRemaining { get; set; }

    public bool HasBlockedStateExtraItem { get; set; }

    /// <summary>Paid when the item is uncovered.</summary>
    public RewardModel? ExtraItem { get; set; }

    public void CopyFrom(LevelElementData other, bool copyPosition)
    {
        ProgressId = other.ProgressId;
        MergeElement = other.MergeElement;
        IsLocked = other.IsLocked;
        IsBlocked = other.IsBlocked;
        UsagesRemaining = other.UsagesRemaining;
        HasBlockedStateExtraItem = other.HasBlockedStateExtraItem;
        ExtraItem = other.ExtraItem;
        if (copyPosition)
            Position = other.Position;
    }

    public LevelElementData GetClone(bool copyPosition)
    {
        var clone = new LevelElementData();
        clone.CopyFrom(this, copyPosition);
        return clone;
    }
}
