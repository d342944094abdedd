using Korvastil.Game.Core;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;

namespace Korvastil.Tools.Autoplay;

/// <summary>One look at the board: which items the orders have a claim on, and what is still to be made for them.</summary>
internal sealed class BoardPlan
{
    private readonly BoardModel _board;
    private readonly MergeLevelConfig _level = User.Require<ConfigsService>().MainBoardLevelConfig;
    private readonly List<MergeElementConfig> _missing = [];

    public BoardPlan(BoardModel board, IEnumerable<OrderData> orders)
    {
        _board = board;
        Usable = [.. board.BoardElements.Values.Where(item => item.IsAvailable).OrderBy(item => item.LogicPosition)];
        Spare = [.. Usable];
        foreach (var wanted in orders.OrderBy(order => order.CreatedAtUnixSeconds).SelectMany(ItemsOf))
        {
            if (Spare.Find(item => item.MergeElementConfig == wanted) is { } found)
                Spare.Remove(found);
            else
                _missing.Add(wanted);
        }
    }

    /// <summary>In reading order.</summary>
    public List<BoardElement> Usable { get; }

    /// <summary>The usable items that no order asks for as they are.</summary>
    public List<BoardElement> Spare { get; }

    public IEnumerable<GeneratorBoardElement> Generators => Usable.OfType<GeneratorBoardElement>();

    /// <summary>The lowest pair first, and of those one that clears a cobweb or opens a crate.</summary>
    public (BoardElement Item, BoardElement Onto)? FindMerge()
    {
        var targets = Spare.Concat(_board.BoardElements.Values.Where(item => item.LockState == ElementLockState.Partial));
        var merges =
            from item in Spare
            where item.GetNextInProgress() is not null
            join onto in targets on item.ID equals onto.ID
            where onto != item
            orderby onto.IsLocked descending, item.Level, CratesBeside(onto) descending, onto.LogicPosition
            select ((BoardElement, BoardElement)?)(item, onto);
        return merges.FirstOrDefault();
    }

    /// <summary>The best charged generator for the oldest wish that has one, or else for a cobweb.</summary>
    public GeneratorBoardElement? FindGenerator() => _missing.Concat(Cobwebs())
        .SelectMany(wanted => Generators.Where(source => Feeds(source, wanted)).OrderByDescending(source => source.Level))
        .FirstOrDefault(source => source.AvailableToDrop > 0);

    /// <summary>The product that is the least loss, sparing what leads to a wish while there is anything else.</summary>
    public BoardElement? FindLeastUseful() => Usable
        .Where(item => item.MergeElementConfig.CommonSettings.OrderCoins > 0)
        .OrderBy(item => !Spare.Contains(item))
        .ThenBy(item => _missing.Exists(wanted => LeadsTo(item.MergeElementConfig, wanted)))
        .ThenBy(item => item.Level)
        .FirstOrDefault();

    private IEnumerable<MergeElementConfig> Cobwebs() =>
        from item in _board.BoardElements.Values
        where item.LockState == ElementLockState.Partial
        orderby item.Level, item.LogicPosition
        select item.MergeElementConfig;

    private IEnumerable<MergeElementConfig> ItemsOf(OrderData order) => order.Items
        .SelectMany(line => Enumerable.Repeat(_level.GetMergeElementConfig(line.ElementId), line.Amount))
        .OfType<MergeElementConfig>();

    private bool Feeds(GeneratorBoardElement source, MergeElementConfig wanted) =>
        source.Settings.EnergyCost > 0 && source.Settings.GenerateItems.Any(drop => LeadsTo(drop.Element, wanted));

    private bool LeadsTo(MergeElementConfig item, MergeElementConfig wanted) =>
        _level.GetMergeProgressIDByElement(item) == _level.GetMergeProgressIDByElement(wanted)
        && _level.GetLevel(item) <= _level.GetLevel(wanted);

    private int CratesBeside(BoardElement item) =>
        GridPoint.OrthogonalDirections.Count(step => _board.ElementAt(item.LogicPosition + step) is { IsBlocked: true });
}
