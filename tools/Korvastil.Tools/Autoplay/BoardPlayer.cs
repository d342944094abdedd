/*
 * Plays the merge board one move at a time: TakeTurn tries its moves in a fixed order and stops at
 * the first that reports true. A move returns false when it has nothing to do or its target can't
 * be reached, which hands the turn to the next. The moves share a BoardPlan built anew each turn,
 * so none acts on a plan from an earlier board. Only the visited events and the sale count last
 * between turns, and BeginSitting makes the events eligible again.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Economy;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Merge.Pool;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>Makes the most pressing move on the board, until the next quest can be paid for.</summary>
internal sealed class BoardPlayer(GameDriver game, Pace pace)
{
    /// <summary>With no more free cells than this, nothing is taken from the pool or a chest, and nothing is saved up.</summary>
    private const int CrowdedAt = 3;

    private readonly HashSet<string> _visited = [];

    /// <summary>
    /// Counts removed items too, since MakeRoom clicks either kind of button.
    /// </summary>
    public int ItemsSold { get; private set; }

    private bool IsCrowded => game.Board.FreeCellCount <= CrowdedAt;

    private bool HasEnergy => game.Balance(CurrencyType.Energy) > 0;

    public void BeginSitting() => _visited.Clear();

    public Turn TakeTurn()
    {
        // A busy element ends the turn without input, before a plan is drawn from a board still in
        // motion. It counts as Played, so it isn't taken for running out of moves or energy.
        if (game.Board.Cells.Values.Any(cell => cell.BoardElementPresenter is { IsBusy: true }))
            return Turn.Played;

        var plan = new BoardPlan(game.Board, game.Orders);
        if (pace.Slips() && Slip(plan))
            return Turn.Played;
        // CashIn stands here twice: with three free cells or fewer it comes before selling and
        // producing, otherwise it is the last resort.
        var hasMoved = Serve() || GoToQuest() || ClaimReview() || VisitEvent()
            || Merge(plan) || TakeFromPool() || OpenChest(plan) || UseTool(plan)
            || (IsCrowded && CashIn(plan)) || MakeRoom(plan) || Produce(plan) || CashIn(plan);
        return hasMoved ? Turn.Played : HasEnergy ? Turn.Waited : Turn.OutOfEnergy;
    }

    private static BoardElement? Holding(BoardPlan plan, Predicate<ConsumableType> fits) =>
        plan.Usable.Find(item => item.MergeElementConfig.Consumable is { } use && fits(use.Target));

    /// <summary>A tap on some cell, or a spare item dragged to some cell, as a hand that slips makes them.</summary>
    private bool Slip(BoardPlan plan)
    {
        // Sorted, so that a given pick means the same cell whatever order the dictionary yields.
        var cells = game.Board.Cells.Keys.Order().ToList();
        var cell = cells[pace.Pick(cells.Count)];
        if (plan.Spare.Count == 0 || pace.Pick(2) == 0)
            return game.TryClick(game.Board.Cells[cell].Node);
        var item = plan.Spare[pace.Pick(plan.Spare.Count)];
        return item.LogicPosition != cell && game.TryDrag(item, cell);
    }

    private bool Serve()
    {
        var orders = User.Require<OrdersService>();
        var ready = game.Orders.Where(orders.CanCompleteOrder).Select(order => order.Id).ToList();
        if (game.Cards.Find(card => ready.Contains(card.Name) && card.ServeButton.Node.IsActive) is not { } served)
            return false;
        game.ScrollTo(served.ServeButton);
        return game.TryClick(served.ServeButton.Node);
    }

    private bool GoToQuest() => !Story.WaitsForBoard && game.TryClick(HUDPanelItemType.ChangeStateToLocation);

    private bool ClaimReview() =>
        User.Require<RaveReviewService>().IsClaimable && !IsCrowded && game.TryClick(Scene.Find<RaveReviewEntry>()?.Button.Node);

    // An event pays what is due as its page opens. Each is visited once a sitting.
    private bool VisitEvent()
    {
        // The click happens inside the predicate, so the search ends at the first button that
        // takes it. A button that can't be reached isn't recorded, and stays eligible for later
        // turns.
        var marked = Scene.FindAll<EventCoreButton>().Where(entry => entry.NewMarker.Active).Select(entry => entry.Button.Node)
            .Append(Scene.Find<HUDPanelItemEventCenter>()?.Node)
            .FirstOrDefault(button => button is not null && !_visited.Contains(button.Name) && game.TryClick(button));
        return marked is not null && _visited.Add(marked.Name);
    }

    private bool Merge(BoardPlan plan) => plan.FindMerge() is var (item, onto) && game.TryDrag(item, onto);

    private bool TakeFromPool() =>
        !IsCrowded && game.Board.PoolItems.Count > 0 && game.TryClick(Scene.Find<PoolItemsView>()?.PickButton.Node);

    /// <summary>
    /// The order of the arms matters: a variant chest needs just one free cell, so with two free it
    /// is tapped while an ordinary chest is left alone.
    /// </summary>
    private bool OpenChest(BoardPlan plan) => game.TryTap(plan.Generators.FirstOrDefault(chest => chest switch
    {
        { Settings.IsChest: false } => false,
        { Settings.NeedOpen: true, IsOpened: false } => game.Board.OpeningGenerator is null,
        { Type: ElementType.VariantChest } => game.Board.FreeCellCount > 0,
        _ => !IsCrowded && chest.AvailableToDrop > 0 && (chest.Settings.EnergyCost == 0 || HasEnergy),
    }));

    private bool UseTool(BoardPlan plan)
    {
        var products = plan.Spare.Where(item => item.MergeElementConfig.CommonSettings.OrderCoins > 0);
        var best = products.Where(item => item.GetNextInProgress() is not null).MaxBy(item => item.Level);
        // A splitter is passed over on a crowded board, while a rainbow gem is taken at any time.
        var tool = Holding(plan, use => use == ConsumableType.RainbowGem || (use == ConsumableType.Splitter && !IsCrowded));
        return tool is not null && best is { Level: > 2 } && game.TryDrag(tool, best);
    }

    /// <summary>Uses up a coin, a ruby, energy, a snack or a sundial.</summary>
    private bool CashIn(BoardPlan plan) =>
        game.TryTap(Holding(plan, use => use is not (ConsumableType.RainbowGem or ConsumableType.Splitter)));

    private bool MakeRoom(BoardPlan plan)
    {
        // The tap selects the item, which the sell or remove button then acts on. Having tapped is
        // a move in itself, so the result is true even when no button could be clicked.
        if (game.Board.FreeCellCount > 0 || !game.TryTap(plan.FindLeastUseful()))
            return false;
        game.Pause(0.5);
        if (Scene.FindAll<ElementBaseController>()
            .Any(action => action is ElementSellController or ElementRemoveController && game.TryClick(action.ActionButton.Node)))
        {
            ItemsSold++;
        }
        return true;
    }

    /// <summary>
    /// Unlike the pool and ordinary chests, this fills even the last three cells; at zero, MakeRoom
    /// takes over.
    /// </summary>
    private bool Produce(BoardPlan plan) => HasEnergy && game.Board.FreeCellCount > 0 && game.TryTap(plan.FindGenerator());
}
