/*
 * Adds the room's buttons to the cheat panel when the placement service initializes. Granting and
 * revoking go out as bus messages, one for each catalog item, while clearing and resetting call
 * the placement service directly. A flag held in the app's state keeps the buttons from being
 * added twice.
 */
using Korvastil.Game.Cheats;
using Korvastil.Game.Rooms.Inventory;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms;

public static class RoomCheats
{
    private const string CATEGORY = "Room";
    private const string GRANT_ALL = "Видати всі предмети";
    private const string REVOKE_ALL = "Забрати всі предмети";
    private const string ADD_COINS = "+5000 монет";
    private const string CLEAR_ROOM = "Прибрати все з кімнати";
    private const string RESET_ROOM = "Скинути кімнату (стартовий набір)";
    private const string NEXT_WINDOW_VIEW = "Наступний вид за вікном";
    private const string COINS_SOURCE = "cheat_room";
    /// <summary>
    /// The button's text spells this amount out, so the two must change together.
    /// </summary>
    private const int COINS_AMOUNT = 5000;

    /// <summary>Only the first call of a run counts.</summary>
    public static void Register(RoomPlacementService placement, RoomInventoryService inventory)
    {
        // The buttons hold on to the services of the call that registered them; a later call with
        // others changes nothing.
        var statics = App.State<Statics>();
        if (statics.IsRegistered)
            return;

        statics.IsRegistered = true;
        CheatPanel.AddButton(CATEGORY, GRANT_ALL, () => RequestEveryItem(CustomEventType.RoomItemGrant, inventory));
        CheatPanel.AddButton(CATEGORY, REVOKE_ALL, () => RequestEveryItem(CustomEventType.RoomItemRevoke, inventory));
        CheatPanel.AddButton(CATEGORY, ADD_COINS, () => User.Resources.Add(CurrencyType.Coin, COINS_AMOUNT, COINS_SOURCE));
        CheatPanel.AddButton(CATEGORY, CLEAR_ROOM, placement.Clear);
        CheatPanel.AddButton(CATEGORY, RESET_ROOM, placement.ResetAll);
        // The next view is looked up at each press, so repeated presses step through the views.
        CheatPanel.AddButton(CATEGORY, NEXT_WINDOW_VIEW, () => RoomWindowViewMessage.Request(placement.NextWindowView));
    }

    private static void RequestEveryItem(CustomEventType request, RoomInventoryService inventory)
    {
        // Without a catalog nothing is sent. The amount is the item's copy limit, whatever is
        // owned at the moment.
        foreach (var item in inventory.Catalog?.Items ?? [])
        {
            Bus.Send(
                request,
                new RoomItemRequestMessage { ItemId = item.Id, Amount = item.MaxCopies, Source = ResourceConstants.CHEAT });
        }
    }

    private sealed class Statics
    {
        public bool IsRegistered { get; set; }
    }
}
