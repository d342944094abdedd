/*
 * Every element made here is first described by a BoardElementData, whether it is new, comes from
 * the level layout or was saved, and Build then turns the record into the class for its type.
 * CreateBoardElementData sets the starting values, and the layout and bubble paths change that
 * record before it is used. ConvertToBoardElementData goes the other way for an existing element.
 */
using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Merge.Elements;

/// <summary>Makes elements out of item configs, layout entries and saved records, and records out of elements.</summary>
public static class BoardElementsFactory
{
    private static MergeLevelConfig Level => User.Require<ConfigsService>().MainBoardLevelConfig;

    /// <summary>
    /// Goes through a record as well, so new and loaded items are set up by the same code.
    /// </summary>
    public static BoardElement CreateBoardElement(MergeElementConfig config, GridPoint point, bool isLocked = false) =>
        Build(config, CreateBoardElementData(config, point, isLocked));

    public static BoardElement CreateBubbleElement(MergeElementConfig config, GridPoint point, float lifetimeSeconds)
    {
        var record = CreateBoardElementData(config, point, isLocked: false);
        record.IsBubble = true;
        // The cast drops the fraction: 90.7 seconds from second 1000 end at 1090.
        record.BubbleExpireRemainingSeconds = TimeService.UtcNowUnixSeconds + (long)lifetimeSeconds;
        return Build(config, record);
    }

    /// <summary>Null for an entry without an item.</summary>
    public static BoardElement? CreateBoardElement(LevelElementData entry) =>
        ConvertToBoardElementData(entry) is { } record ? CreateBoardElement(record) : null;

    /// <summary>Null, with a warning, for the record of an item that the game no longer has.</summary>
    public static BoardElement? CreateBoardElement(BoardElementData? record)
    {
        // A null record and an unknown ID both end in the warning below.
        if (record is not null && Level.GetMergeElementConfig(record.ElementID) is { } config)
            return Build(config, record);
        Log.Warning($"BoardElementsFactory: unknown item '{record?.ElementID}' is left out.");
        return null;
    }

    public static BoardElementData CreateBoardElementData(MergeElementConfig config, GridPoint point, bool isLocked)
    {
        var record = new BoardElementData
        {
            ElementID = config.ID,
            ProgressID = Level.GetMergeProgressIDByElement(config),
            LogicPosition = point,
            IsLocked = isLocked,
            UsagesRemaining = 1,
        };
        // Other types, and a generator without settings, keep zeros in the charging values.
        if (config is not { Type: ElementType.Generator, GeneratorSettings: { } settings })
            return record;

        // A generator starts with either a full stock or a charge that begins now. With both
        // values at zero, UpdateGenerator would find nothing running and never fill it.
        if (settings.Charged)
            record.AvailableToDrop = settings.DropCount;
        else
            record.StartChargingTime = TimeService.UtcNowUnixSeconds;
        return record;
    }

    /// <summary>Null for an entry without an item.</summary>
    public static BoardElementData? ConvertToBoardElementData(LevelElementData entry)
    {
        if (entry.MergeElement is null)
            return null;

        // Begins with a fresh record so that a generator gets its first stock or charge, which a
        // layout entry does not supply here; the entry's own values then replace the defaults.
        var record = CreateBoardElementData(entry.MergeElement, entry.Position, entry.IsLocked);
        // The layout may name the chain itself; otherwise the one found for the item stays.
        record.ProgressID = entry.ProgressId ?? record.ProgressID;
        record.IsBlocked = entry.IsBlocked;
        record.UsagesRemaining = entry.UsagesRemaining;
        record.HasBlockedStateExtraItem = entry.HasBlockedStateExtraItem;
        record.ExtraItem = entry.ExtraItem;
        return record;
    }

    /// <summary>
    /// Leaves out the remaining times, since the generator's constructor works them out again from
    /// the saved start times. A new value that must outlive a save has to be added both here and
    /// where the element reads its record.
    /// </summary>
    public static BoardElementData ConvertToBoardElementData(BoardElement element)
    {
        var record = new BoardElementData
        {
            ElementID = element.ID,
            ProgressID = element.ProgressData?.ID,
            LogicPosition = element.LogicPosition,
            IsLocked = element.IsLocked,
            IsBlocked = element.IsBlocked,
            UsagesRemaining = element.UsagesRemaining,
            IsBubble = element.IsBubble,
            BubbleExpireRemainingSeconds = element.BubbleExpireRemainingSeconds,
            HasBlockedStateExtraItem = element.HasBlockedStateExtraItem,
            ExtraItem = element.ExtraItem,
            ExtraItemGiven = element.ExtraItemGiven,
        };
        // Class and type must both match; any other element leaves the generator values at their
        // defaults.
        if (element is not GeneratorBoardElement { Type: ElementType.Generator } generator)
            return record;

        record.AvailableToDrop = generator.AvailableToDrop;
        record.StartChargingTime = generator.StartChargingTime;
        record.DroppedElements = generator.DroppedElements;
        record.ChargedCount = generator.ChargedCount;
        record.LuckyGuarantorTapCount = generator.LuckyGuarantorTapCount;
        record.StartOpeningTime = generator.StartOpeningTime;
        record.IsOpened = generator.IsOpened;
        return record;
    }

    private static BoardElement Build(MergeElementConfig config, BoardElementData record)
    {
        // The chain comes from the record and not from the config, so a chain named by the layout
        // is kept.
        var chain = Level.GetMergeProgressData(record.ProgressID);
        // A new element type needs a case here. Without one this throws even while loading,
        // whereas an unknown ID only costs its item.
        return config.Type switch
        {
            ElementType.VariantChest => VariantChestBoardElement.Create(config, chain, record),
            ElementType.Generator => GeneratorBoardElement.Create(config, chain, record),
            ElementType.Regular => RegularBoardElement.Create(config, chain, record),
            _ => throw new ArgumentException($"Unknown element type: {config.Type}"),
        };
    }
}
