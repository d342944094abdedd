using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Stash;

/// <summary>The stash: items put aside whole, with all their state. It is also the intent of the stash window.</summary>
public sealed class InventoryModel : Model, IWindowIntent
{
    private bool _initialized;

    public WindowType Target => WindowType.MergeBoardInventory;

    /// <summary>Null while nothing has been stored.</summary>
    public InventorySaveData? SaveData { get; set; }

    /// <summary>Oldest first.</summary>
    public List<BoardElement> InventoryElements { get; } = [];

    /// <summary>The slots that the player owns, free and used.</summary>
    public int InventorySize { get; private set; }

    public int FreeSlotCount => Math.Max(0, InventorySize - InventoryElements.Count);

    public bool IsFull => FreeSlotCount == 0;

    public void CreateOrLoadInventoryData()
    {
        SaveData ??= new InventorySaveData { InventoryElements = [] };
        SaveData.InventorySize = Math.Max(SaveData.InventorySize, User.Require<ConfigsService>().InventoryConfig.InitialCapacity);
        SetupInventory();
        _initialized = true;
    }

    /// <summary>Rebuilds the stash from its record.</summary>
    public void SetupInventory()
    {
        InventoryElements.Clear();
        InventorySize = SaveData?.InventorySize ?? 0;
        var records = SaveData?.InventoryElements ?? [];
        InventoryElements.AddRange(records.Select(BoardElementsFactory.CreateBoardElement).OfType<BoardElement>());
    }

    /// <summary>The record, brought up to date. Until the stash has been set up, it stays as it was loaded.</summary>
    public InventorySaveData? GetUpdatedData()
    {
        if (_initialized && SaveData is not null)
        {
            SaveData.InventorySize = InventorySize;
            SaveData.InventoryElements = [.. InventoryElements.Select(BoardElementsFactory.ConvertToBoardElementData)];
        }
        return SaveData;
    }

    public void AddToInventory(BoardElement element) => InventoryElements.Add(element);

    public bool RemoveFromInventory(BoardElement element) => InventoryElements.Remove(element);

    public void IncreaseInventorySize() => InventorySize++;

    public int GetElementCount(string id)
    {
        var count = 0;
        foreach (var element in InventoryElements)
        {
            if (element.ID == id && !element.IsBlocked && !element.IsLocked)
                count++;
        }
        return count;
    }
}
