/*
 * Registers a group of cheats that share this object's fields: the dropdown sets the item, the
 * number field the count and the toggle whether energy is spent. Cost is worked out from these on
 * each read, so the cost row, the warning and the payment agree. Spawn checks the item and the
 * game state, then pays, then creates the items one by one.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Elements;
using Korvastil.Game.Orders;

namespace Korvastil.Game.Cheats;

/// <summary>Puts what the present orders ask for on the board, for the energy that it is worth.</summary>
internal sealed class OrderItemCheats
{
    private const string ORDER_ITEMS_CATEGORY = "Order Items";
    private const string ORDER_ITEM_DROPDOWN_LABEL = "Item";
    private const string SPEND_ENERGY_LABEL = "Spend Energy";
    private const string SPAWN_COUNT_LABEL = "Count";
    private const string SPAWN_LABEL = "Spawn";
    private const string ENERGY_COST_LABEL = "Energy Cost";
    private const string ENERGY_SHORTAGE_FORMAT = "Not enough energy: {0} more needed";
    private const string ORDER_ITEM_LABEL_FORMAT = "{0}  ({1} energy)";
    private const string ITEM_NAME_TERM_PREFIX = "Core/";
    private const string NO_ORDER_ITEM_LOG = "[Cheat] No order item to spawn: there are no visible orders.";
    private const string NOT_ON_MERGE_BOARD_LOG = "[Cheat] Order items spawn only on the merge board.";
    private const string NOT_ENOUGH_ENERGY_LOG = "[Cheat] Not enough energy: {0} needed, {1} on balance.";
    private const int MIN_SPAWN_COUNT = 1;
    private const int MaxSpawnCount = 999;

    private bool _spendEnergyOnSpawn = true;
    private int _spawnCount = MIN_SPAWN_COUNT;
    private string? _selectedItemId;

    private static MergeLevelConfig Level => User.Require<ConfigsService>().MainBoardLevelConfig;

    private static int Energy => User.Resources.Get(CurrencyType.Energy);

    /// <summary>
    /// Multiplied as long, so that a large worth times a count of up to 999 can't overflow. An item
    /// worth 8 with a count of 5 costs 40, or 0 while spending is off.
    /// </summary>
    private long Cost => _spendEnergyOnSpawn ? (long)WorthOf(Selected()) * _spawnCount : 0;

    public void Register()
    {
        CheatPanel.AddDropdown(ORDER_ITEMS_CATEGORY, ORDER_ITEM_DROPDOWN_LABEL, Options, LabelOf, Selected, id => _selectedItemId = id);
        CheatPanel.AddToggle(ORDER_ITEMS_CATEGORY, SPEND_ENERGY_LABEL, () => _spendEnergyOnSpawn, spend => _spendEnergyOnSpawn = spend);
        // Out of range input is pulled in rather than refused: 0 becomes 1, and 5000 becomes 999.
        CheatPanel.AddNumberField(
            ORDER_ITEMS_CATEGORY, SPAWN_COUNT_LABEL, () => _spawnCount, count => _spawnCount = Math.Clamp(count, MIN_SPAWN_COUNT, MaxSpawnCount));
        CheatPanel.AddValueField(ORDER_ITEMS_CATEGORY, ENERGY_COST_LABEL, () => $"{Cost}");
        // With a cost of 120 and 100 energy it says that 20 more is needed. The empty text
        // otherwise hides the row.
        CheatPanel.AddWarning(ORDER_ITEMS_CATEGORY, () => Cost > Energy ? string.Format(ENERGY_SHORTAGE_FORMAT, Cost - Energy) : "");
        CheatPanel.AddButton(ORDER_ITEMS_CATEGORY, SPAWN_LABEL, Spawn);
    }

    /// <summary>
    /// Several orders may ask for the same item, which is listed once.
    /// </summary>
    private static IReadOnlyList<string> Options() =>
        [.. User.Require<OrdersService>().GetActiveOrders().SelectMany(order => order.Items).Select(item => item.ElementId).Distinct()];

    /// <summary>
    /// An id without a config, such as the null of an empty selection, is worth 0.
    /// </summary>
    private static int WorthOf(string? id) => Level.GetMergeElementConfig(id) is { } item ? Level.GetItemEnergy(item) : 0;

    private static string LabelOf(string id) =>
        string.Format(ORDER_ITEM_LABEL_FORMAT, Texts.Of(ITEM_NAME_TERM_PREFIX + id, id), WorthOf(id));

    private static void Create(MergeElementConfig item)
    {
        var merge = User.Require<MergeService>();
        if (merge.GetFreeCell() is not { } cell)
        {
            // With no free cell the item is granted as a reward instead, so a spawn that was paid
            // for still gives its full count.
            new RewardModel(RewardType.MergeItem, item.ID, 1).ApplyReward(ResourceConstants.CHEAT);
            return;
        }

        var element = BoardElementsFactory.CreateBoardElement(item, cell);
        merge.UpdateProgress(item);
        merge.DiscoverElement(item);
        BoardRequests.Create(element, cell);
    }

    /// <summary>
    /// Orders change while the panel lives, so a choice that they no longer ask for gives way to
    /// the first option. The result is null only when there are no options.
    /// </summary>
    private string? Selected()
    {
        var options = Options();
        return options.Contains(_selectedItemId) ? _selectedItemId : options.FirstOrDefault();
    }

    private void Spawn()
    {
        // Both checks come before TryPay, so that no energy is taken when nothing can be spawned.
        if (Level.GetMergeElementConfig(Selected()) is not { } item)
        {
            Log.Warning(NO_ORDER_ITEM_LOG);
        }
        else if (!User.Require<StateMachineScene>().IsInState<MergeState>())
        {
            Log.Warning(NOT_ON_MERGE_BOARD_LOG);
        }
        else if (TryPay())
        {
            for (var i = 0; i < _spawnCount; i++)
                Create(item);
        }
    }

    private bool TryPay()
    {
        if (!_spendEnergyOnSpawn)
            return true;
        var cost = Cost;
        if (cost > Energy)
        {
            Log.Warning(string.Format(NOT_ENOUGH_ENERGY_LOG, cost, Energy));
            return false;
        }

        // The cast loses nothing, as the cost is at most the energy balance, which is an int.
        User.Resources.Spent(CurrencyType.Energy, (int)cost, ResourceConstants.CHEAT);
        return true;
    }
}
