/*
 * Moves the board between its saved records and the live BoardModel. Load only fills the records;
 * InitializeFromSaveOrDefaults then builds a fresh model from them, or from the level config when
 * there is no board record, and brings the chains' progress up to date. Save goes the other way:
 * RefreshRecords rewrites the records from the live model, and SaveManager receives them. The same
 * refresh runs before a rebuild, so the new model continues from the old one. Items granted before
 * there is a model wait in PendingPoolItemsIds until a build pushes them onto the pool.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Stash;

namespace Korvastil.Game.Merge;

public sealed partial class MergeService
{
    private const string BoardTag = "board";
    private const string ProgressTag = "evolutions";
    private const string DiscoveredTag = "discovered";
    private const string InventoryTag = "inventory";
    private const string PENDING_POOL_TAG = "pool_pending";

    public void SetupDefaults()
    {
        // The board's records come into being when it is first shown.
    }

    /// <summary>
    /// Belongs before the first build: once there is a model, the next RefreshRecords overwrites
    /// the board and progress records set here.
    /// </summary>
    public void Load()
    {
        var saves = User.Require<SaveManager>();
        CurrentState.SetBoardData(saves.GetValue<MergeBoardData>(KeyOf(BoardTag)));
        CurrentState.SetProgressData(saves.GetValue<ElementsProgressData>(KeyOf(ProgressTag)));
        CurrentState.SetDiscoveredData(saves.GetValue<DiscoveredElementsData>(KeyOf(DiscoveredTag)));
        InventoryModel.SaveData = saves.GetValue<InventorySaveData>(InventoryTag);
        PendingPoolItemsIds = saves.GetValue<List<string>>(PENDING_POOL_TAG) ?? [];
    }

    public void Save()
    {
        RefreshRecords();
        var saves = User.Require<SaveManager>();
        saves.SetValue(KeyOf(BoardTag), CurrentState.GetBoardData());
        saves.SetValue(KeyOf(ProgressTag), CurrentState.GetProgressData());
        saves.SetValue(KeyOf(DiscoveredTag), CurrentState.GetDiscoveredData());
        saves.SetValue(InventoryTag, InventoryModel.GetUpdatedData());
        saves.SetValue(PENDING_POOL_TAG, PendingPoolItemsIds);
    }

    /// <summary>Builds the live board anew, each time the board scene starts.</summary>
    public void InitializeFromSaveOrDefaults()
    {
        // The old model may have changed since the last save: rewards reach its pool while the scene is loading.
        RefreshRecords();
        InventoryModel.GetUpdatedData();

        // The board is built first, as the argument, because the progress step reads the elements
        // that stand on it.
        CreateOrLoadProgressData(CreateOrLoadBoardModel());
        InventoryModel.CreateOrLoadInventoryData();
        IsBoardInitialized = true;
        Bus.Send(CustomEventType.BoardInitialized);
    }

    /// <summary>
    /// A stack enumerates from its top, so Reverse puts the bottom first. With A pushed before B,
    /// the record reads A, B, and pushing in that order puts B on top again.
    /// </summary>
    private static MergeBoardData RecordOf(BoardModel model) => new()
    {
        BoardWidth = model.BoardWidth,
        BoardHeight = model.BoardHeight,
        SavedElements = [.. model.BoardElements.Values.Select(BoardElementsFactory.ConvertToBoardElementData)],
        PoolItemsIds = [.. model.PoolItems.Reverse().OfType<MergeElementConfig>().Select(item => item.ID)],
    };

    /// <summary>
    /// An id that yields no config is dropped, and the rest keep their order.
    /// </summary>
    private static void PushOntoPool(BoardModel model, IEnumerable<string> ids)
    {
        foreach (var item in ids.Select(Level.GetMergeElementConfig).OfType<MergeElementConfig>())
            model.PoolItems.Push(item);
    }

    /// <summary>
    /// When two elements claim one cell, the first keeps it and the second is logged and left out.
    /// A null element is skipped silently.
    /// </summary>
    private static bool TryPlace(BoardModel model, [NotNullWhen(true)] BoardElement? element)
    {
        if (element is null)
            return false;
        if (model.Contains(element.LogicPosition) && model.BoardElements.TryAdd(element.LogicPosition, element))
            return true;
        Log.Warning($"MergeService: '{element.ID}' is left out, since {element.LogicPosition} is not a free cell.");
        return false;
    }

    private static void RestoreBoard(BoardModel model, MergeBoardData record)
    {
        // A record without a size of its own would leave no cell to put its items on.
        if (record.BoardHeight > 0 && record.BoardWidth > 0)
            (model.BoardHeight, model.BoardWidth) = (record.BoardHeight, record.BoardWidth);
        else
        {
            Log.Warning($"MergeService: the saved board is {record.BoardWidth} x {record.BoardHeight}; it is laid out as a new one's.");
            (model.BoardHeight, model.BoardWidth) = (Level.FieldHeight, Level.FieldWidth);
        }
        foreach (var saved in record.SavedElements ?? [])
            TryPlace(model, BoardElementsFactory.CreateBoardElement(saved));
        PushOntoPool(model, record.PoolItemsIds ?? []);
    }

    /// <summary>
    /// For the main board, "board" becomes "board_Main_main". The stash and the pending pool use
    /// their bare tags instead, so they do not depend on the board.
    /// </summary>
    private string KeyOf(string tag) => $"{tag}_{_currentBoardContext.Type}_{_currentBoardContext.Id}";

    private void RefreshRecords()
    {
        // Before the first build the working progress is empty, and would wipe the loaded record.
        if (Model is not { } model)
            return;

        CurrentState.SetBoardData(RecordOf(model));
        // The list is emptied before it is refilled; otherwise each save would append every chain
        // again.
        CurrentState.ClearProgressElements();
        foreach (var (chainId, level) in CurrentState.GetAllProgress())
            CurrentState.AddProgressElement(new ElementProgressData(chainId, level));
    }

    private BoardModel CreateOrLoadBoardModel()
    {
        var model = CurrentState.InitializeModel();
        model.TileBaseSprite = Level.TileBaseSprite;
        model.TileOffsetSprite = Level.TileOffsetSprite;
        CurrentState.InitializeDiscoveredData();

        if (CurrentState.GetBoardData() is { } record)
            RestoreBoard(model, record);
        else
            LayOutNewBoard(model);

        // Pending items go on after the saved pool, so they lie above it and are taken sooner.
        // Clearing the list keeps the next build from adding them twice.
        PushOntoPool(model, PendingPoolItemsIds);
        PendingPoolItemsIds.Clear();
        return model;
    }

    private void LayOutNewBoard(BoardModel model)
    {
        model.BoardWidth = Level.FieldWidth;
        model.BoardHeight = Level.FieldHeight;
        foreach (var authored in Level.BoardElementsData)
        {
            // Works on a clone, so that setting the usages leaves the level config's own entry as
            // it was.
            var entry = authored.GetClone(copyPosition: true);
            entry.UsagesRemaining = 1;
            var element = BoardElementsFactory.CreateBoardElement(entry);
            // Only elements that found a cell and are available count as discovered from the
            // start.
            if (TryPlace(model, element) && element.IsAvailable)
                DiscoverElement(element.MergeElementConfig);
        }
        CurrentState.SetBoardData(RecordOf(model));
    }

    /// <summary>
    /// UpdateProgress ignores a chain that has no entry, so without a record every chain of the
    /// level starts at 0. Saved levels are applied next, and the board's elements can then only
    /// raise them.
    /// </summary>
    private void CreateOrLoadProgressData(BoardModel model)
    {
        if (CurrentState.GetProgressData() is null)
        {
            CurrentState.InitializeProgressData();
            foreach (var chainId in Level.GetLevelProgressData().Keys)
                CurrentState.SetProgress(chainId, 0);
        }
        // A damaged entry names no chain; the others still count.
        foreach (var saved in CurrentState.GetProgressElements() ?? [])
        {
            if (saved?.ProgressID is { } chainId)
                CurrentState.SetProgress(chainId, saved.Progress);
        }
        foreach (var element in model.BoardElements.Values)
            UpdateProgress(element.MergeElementConfig);
    }
}
