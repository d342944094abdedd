using Korvastil.Game.Analytics;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.Stash;

namespace Korvastil.Game.Merge;

/// <summary>Keeps the board, the chains' progress, the discovered items and the stash while board scenes come and go.</summary>
public sealed partial class MergeService : IInitializable, ISave, IDisposable
{
    private readonly Dictionary<MergeBoardContext, MergeBoardState> _boards = [];
    private readonly MergeBoardContext _currentBoardContext = new(MergeBoardType.Main, "main");
    private readonly Subscriptions _subscriptions = new();
    private GridPoint? _forcedFreeCell;

    /// <summary>Null until the board scene has first started; after that it outlives the scene.</summary>
    public BoardModel? Model => CurrentState.GetModel();

    public MergeBoardType CurrentBoardType => _currentBoardContext.Type;

    public bool IsBoardInitialized { get; private set; }

    public InventoryModel InventoryModel { get; } = new();

    /// <summary>The pool items that arrived before there was a model, oldest first.</summary>
    public List<string> PendingPoolItemsIds { get; private set; } = [];

    public MergeBoardState CurrentState
    {
        get
        {
            if (!_boards.TryGetValue(_currentBoardContext, out var state))
                _boards[_currentBoardContext] = state = new MergeBoardState();
            return state;
        }
    }

    private static MergeLevelConfig Level => User.Require<ConfigsService>().MainBoardLevelConfig;

    public void Initialize() => _subscriptions.Listen<AddItemToPoolMessage>(CustomEventType.AddPoolItem, OnAddPoolItem);

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>For what runs only while the board is shown.</summary>
    public BoardModel RequireModel() => Model ?? throw new InvalidOperationException("The board has not been built yet.");

    /// <summary>The forced cell if it is free, otherwise a random free one; null on a full board.</summary>
    public GridPoint? GetFreeCell()
    {
        if (Model is not { } model)
            return null;

        var forced = _forcedFreeCell;
        _forcedFreeCell = null;
        if (forced is { } cell && !model.BoardElements.ContainsKey(cell))
            return cell;

        var rows = Extensions.GenerateShuffledArray(model.BoardHeight);
        var columns = Extensions.GenerateShuffledArray(model.BoardWidth);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                if (!model.BoardElements.ContainsKey(new GridPoint(row, column)))
                    return new GridPoint(row, column);
            }
        }
        return null;
    }

    /// <summary>Holds for the next <see cref="GetFreeCell"/> only.</summary>
    public void SetForcedFreeCell(GridPoint? cell) => _forcedFreeCell = cell;

    public bool IsFreeCell(GridPoint point) =>
        Model is { } model && model.Cells.ContainsKey(point) && !model.BoardElements.ContainsKey(point);

    /// <summary>Raises the level that the item's chain has reached.</summary>
    public void UpdateProgress(MergeElementConfig item)
    {
        if (Level.GetMergeProgressByElement(item) is not { } chain || !CurrentState.TryGetProgress(chain.ID, out var reached))
            return;
        if (chain.LevelOf(item) is not { } level || level <= reached)
            return;

        CurrentState.SetProgress(chain.ID, level);
        var analytics = User.Require<AnalyticsService>();
        var time = (long)(TimeService.UtcNow - analytics.Cache.InstallDate).TotalSeconds;
        analytics.Send(reached == 0
            ? new AnalyticsEventGeneratorUnlock(chain.ID, time)
            : new AnalyticsEventGeneratorLevelup(chain.ID, level, time));
    }

    public void DiscoverElement(MergeElementConfig? item)
    {
        if (item is not null && CurrentState.DiscoverElement(item.ID))
            User.Require<ConditionService>().RaiseContextChanged();
    }

    public bool IsElementDiscovered(MergeElementConfig? item) => item is not null && CurrentState.IsElementDiscovered(item.ID);

    public bool IsProgressChainUnlocked(ProgressData? chain) => chain?.ProgressChain.Exists(IsElementDiscovered) ?? false;

    /// <summary>Counts only what the player can use.</summary>
    public int GetBoardElementCount(string id)
    {
        if (Model is not { } model)
            return 0;

        var count = 0;
        foreach (var element in model.BoardElements.Values)
        {
            if (element.ID == id && element.IsAvailable)
                count++;
        }
        return count;
    }

    /// <summary>On the board and in the stash together.</summary>
    public int GetAvailableMergeElementCount(string id) => GetBoardElementCount(id) + InventoryModel.GetElementCount(id);

    /// <summary>The generators and chests whose drop tables list the item.</summary>
    public List<MergeElementConfig> GetGeneratedBy(MergeElementConfig item) =>
    [
        .. Level.GetMergeElementConfigs(source =>
            source.GeneratorSettings?.GenerateItems.Any(drop => drop.Element == item) ?? false),
    ];

    /// <summary>The best generator of a chain must stay.</summary>
    public bool CanSellOrRemoveGenerator(GeneratorBoardElement generator) =>
        generator.ProgressData is not { } chain
        || Model is { } model && model.BoardElements.Values.Any(other =>
            other is GeneratorBoardElement { IsAvailable: true }
            && chain.Equals(other.ProgressData) && other.Level > generator.Level);

    private void OnAddPoolItem(AddItemToPoolMessage message)
    {
        if (message.Item is not { } item)
            return;
        if (Model is not { } model)
        {
            PendingPoolItemsIds.Add(item.ID);
            return;
        }
        model.PoolItems.Push(item);
        Bus.Send(CustomEventType.PoolItemAdded);
    }
}
