/*
 * Exercises buying, granting, placing, saving and editing in a started game. Inventory and
 * placement depend on each other: a revoked copy leaves the room, and a placed copy counts as
 * owned when the inventory's record is damaged. The tests on saves share one pattern: quit, edit
 * the stored JSON, boot, then look at the services or at what is written back. The last two tests
 * cover the edit session's announcements and the cell of the item list.
 */
using Korvastil.Game.Rooms;
using Korvastil.Game.Rooms.Carousel;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Inventory;
using Korvastil.Game.Rooms.Placement;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Rooms;

/// <summary>The room's services inside a running game, with its shipped catalogue.</summary>
public sealed class RoomServiceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);

    /// <summary>
    /// Read from the game at each use, since a boot in the middle of a test may bring a new
    /// service.
    /// </summary>
    private RoomInventoryService Inventory => _game.Room.Inventory;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Grants_and_revokes_are_cut_to_what_is_possible_and_announced()
    {
        List<string> heard = [];
        foreach (var id in new[] { CustomEventType.RoomItemGranted, CustomEventType.RoomItemRevoked })
        {
            User.Require<EventManager>().AddEventListeners<RoomItemChangedMessage>(
                id, change => heard.Add($"{id} {change.Amount} {change.Owned} {change.Source}"));
        }

        // The message names neither amount nor source, and is heard as one copy from "unknown".
        Bus.Send(CustomEventType.RoomItemGrant, new RoomItemRequestMessage { ItemId = "fern" });
        // The fern may be owned twice and one is there, so only 1 of the 5 is granted. The grant
        // after it adds nothing and stays silent.
        new RewardModel(RewardType.RoomItem, "fern", 5).ApplyReward("quest");
        Inventory.Grant("fern", 1, "quest");
        Inventory.Grant("throne", 1, "quest");
        Assert.True(Inventory.IsNew(Inventory.Find("fern")));
        // Only two are owned, so the announcement says 2, not 3. With the last copy gone, the mark
        // for new items goes too.
        Inventory.Revoke("fern", 3, "cheat");

        Assert.Equal(["RoomItemGranted 1 1 unknown", "RoomItemGranted 1 2 quest", "RoomItemRevoked 2 0 cheat"], heard);
        Assert.False(Inventory.IsNew(Inventory.Find("fern")));
        Assert.Contains("[RoomInventory] Невідомий предмет кімнати: throne", _game.Log.Warnings);
    }

    [Fact]
    public void Only_priced_shop_items_below_their_cap_are_sold()
    {
        var free = new RoomItemConfig { Name = "pebble", Price = -5, MaxCopies = 3 };
        _game.SetBalance(CurrencyType.Coin, 170);
        RoomItemConfig?[] wishes = [null, free, .. new[] { "telescope", "stove", "mirror", "mirror" }.Select(Inventory.Find)];

        // The calls run in order and share one balance. The first mirror takes all 170 coins, yet
        // the second is refused for its cap, so the cap is checked before the money.
        Assert.Equal(
            "NoItem Free MaxCopiesReached NotEnoughCurrency Ok MaxCopiesReached", string.Join(' ', wishes.Select(Inventory.TryBuy)));
        // A price below zero counts as free: all three copies are owned without a grant, which
        // leaves nothing to add.
        Assert.Equal((3, 0, 0), (Inventory.GetOwned(free), Inventory.Grant(free, 1, "quest"), _game.Balance(CurrencyType.Coin)));
    }

    [Fact]
    public void Revoking_a_placed_copy_removes_the_latest_with_what_stands_on_it()
    {
        var first = _game.PlacedCopies("table").Single();
        Inventory.Grant("table", 1, "quest");
        var second = _game.Room.Place(Inventory.Find("table"), RoomZoneRef.OfRoom("floor"), new Vector2(600, -660));
        // Place returns 0 when it refuses. Without this check the geranium could be missing from
        // the start and the last assertion would prove nothing.
        Assert.NotEqual(0, _game.Room.Place(Inventory.Find("geranium"), new RoomZoneRef(second, "top"), new Vector2(0, 285)));

        // Both tables stand in the room, so owning one fewer forces a placed one out, and the
        // geranium on it goes along.
        Inventory.Revoke("table", 1, "cheat");

        Assert.Equal([first], _game.PlacedCopies("table"));
        Assert.Empty(_game.PlacedCopies("geranium"));
    }

    [Fact]
    public void A_ring_and_an_empty_entry_in_the_save_are_dropped_and_the_starter_set_is_not_given_again()
    {
        _game.Quit();
        _game.EditSave(save =>
        {
            save["roomInventory"] = JToken.Parse("""{ "Owned": { "table": 2, "bed": 1 }, "StarterGranted": true }""");
            save["roomPlacement"] = JToken.Parse("""
                { "StarterLayoutPlaced": true, "Items": [
                  null,
                  { "Id": 5, "ItemId": "table", "ParentId": 7, "ZoneId": "top" },
                  { "Id": 7, "ItemId": "table", "ParentId": 5, "ZoneId": "top" },
                  { "Id": 3, "ItemId": "bed", "ZoneId": "floor", "X": 0.5, "Y": 0.25 }] }
                """);
        });

        // Loading does the repair and quitting writes it out, so both have to run before the save
        // is read.
        _game.Boot();
        _game.Quit();

        var stored = _game.StoredSave();
        // Tables 5 and 7 stand on each other and never reach the room, so both go, like the null.
        // The missing counter becomes 4, one above the remaining id 3.
        Assert.Equal(
            """{"NextId":4,"Items":[{"Id":3,"ItemId":"bed","ParentId":0,"ZoneId":"floor","X":0.5,"Y":0.25}],"""
                + "\"StarterLayoutPlaced\":true,\"WindowView\":null}",
            stored["roomPlacement"]!.ToString(Formatting.None));
        // Only the placements are dropped; both tables are still owned.
        Assert.Equal(
            """{"Owned":{"table":2,"bed":1},"NewItems":[],"StarterGranted":true}""", stored["roomInventory"]!.ToString(Formatting.None));
    }

    [Fact]
    public void A_stored_count_below_one_owns_nothing_and_a_bought_copy_is_owned()
    {
        _game.Quit();
        _game.EditSave(save => save["roomInventory"]!["Owned"] = JToken.Parse("""{ "mirror": -3, "fern": 0 }"""));
        _game.Boot();
        _game.SetBalance(CurrencyType.Coin, 170);
        var mirror = Inventory.Find("mirror");

        // A tuple is evaluated from left to right, so the count is read before and after the
        // purchase. The stored -3 counts as 0; otherwise the purchase would end at -2.
        Assert.Equal((0, RoomPurchaseResult.Ok, 1), (Inventory.GetOwned(mirror), Inventory.TryBuy(mirror), Inventory.GetOwned(mirror)));
        Assert.Equal(0, Inventory.Revoke("fern", 1, "cheat"));
    }

    [Fact]
    public void A_stored_id_counter_below_one_hands_out_ids_from_one()
    {
        var starter = _game.Room.Items.Count;
        _game.Quit();
        _game.EditSave(save =>
        {
            // With the flags for the starter set and its layout gone too, the set is placed anew
            // and draws its ids from the broken counter.
            save["roomPlacement"] = JToken.Parse("""{ "NextId": -5, "Items": [] }""");
            save.Remove("roomInventory");
        });
        _game.Boot();

        Assert.Equal(Enumerable.Range(1, starter), _game.Room.Items.Select(item => item.Id));
    }

    /// <summary>What stands in the room was owned, whatever became of the record of it; the other counts stay as stored.</summary>
    [Theory]
    [InlineData("the inventory missing")]
    [InlineData("the inventory of the wrong type")]
    [InlineData("the table's count empty")]
    [InlineData("the table's count a word")]
    public void Placed_copies_stay_when_the_record_of_their_ownership_is_lost(string damage)
    {
        Inventory.Grant("table", 1, "quest");
        Assert.NotEqual(0, _game.Room.Place(Inventory.Find("table"), RoomZoneRef.OfRoom("floor"), new Vector2(600, -660)));
        Inventory.Grant("fern", 2, "quest");
        var tables = _game.PlacedCopies("table").Select(copy => copy.Id).ToList();
        _game.Quit();
        _game.EditSave(save =>
        {
            var owned = save["roomInventory"]!["Owned"]!;
            switch (damage)
            {
                case "the inventory missing": save.Remove("roomInventory"); break;
                case "the inventory of the wrong type": save["roomInventory"] = "wrong"; break;
                case "the table's count empty": owned["table"] = JValue.CreateNull(); break;
                default: owned["table"] = "many"; break;
            }
        });
        // Has to be set before the boot, which is when the damaged save is read.
        _game.Log.Allow("[Save]");
        _game.Boot();

        var table = Inventory.Find("table");
        Assert.Equal(tables, _game.PlacedCopies("table").Select(copy => copy.Id));
        // The count is rebuilt from the two tables standing in the room, and they are not marked
        // as new.
        Assert.Equal((2, false), (Inventory.GetOwned(table), Inventory.IsNew(table)));
        // No fern is placed, so its count survives only if the inventory itself could be read.
        Assert.Equal(damage.StartsWith("the table", StringComparison.Ordinal) ? 2 : 0, Inventory.GetOwned(Inventory.Find("fern")));
    }

    [Fact]
    public void An_id_counter_at_the_end_of_its_range_hands_out_free_ids_and_keeps_its_form()
    {
        var starter = _game.Room.Items.Select(item => item.Id).ToList();
        _game.Quit();
        _game.EditSave(save => save["roomPlacement"]!["NextId"] = int.MaxValue);
        _game.Boot();
        Inventory.Grant("table", 1, "quest");

        var table = _game.Room.Place(Inventory.Find("table"), RoomZoneRef.OfRoom("floor"), new Vector2(600, -660));
        var geranium = _game.Room.Place(Inventory.Find("geranium"), new RoomZoneRef(table, "top"), new Vector2(0, 285));
        _game.Restart();

        // The table takes the last possible id. The counter cannot go on from there, so the
        // geranium gets the first free id after the starter items instead of a negative one.
        Assert.Equal((int.MaxValue, starter.Max() + 1), (table, geranium));
        Assert.Equal([.. starter, table, geranium], _game.Room.Items.Select(item => item.Id));
        Assert.Equal(table, _game.Room.Get(geranium)!.ParentId);
        Assert.Equal(int.MaxValue, (int)_game.StoredSave()["roomPlacement"]!["NextId"]!);
    }

    [Fact]
    public void The_edit_session_announces_only_what_changes()
    {
        var session = _game.RoomSession;
        List<string> heard = [];
        session.ModeChanged += mode => heard.Add($"{mode}");
        session.SelectionChanged += () => heard.Add($"{session.SelectedItemId}{session.SelectedZone.ZoneId}");

        session.ToggleMode();
        session.SelectItem(4);
        session.SelectZone(new RoomZoneRef(4, "top"));
        session.SelectZone(RoomZoneRef.OfRoom("floor"));
        session.SetMode(RoomMode.Edit);
        session.ClearSelection();

        // Choosing a zone also selects the item that carries it: 4 for its top, 0 for the floor.
        // Setting the mode it already has adds no line.
        Assert.Equal(["Edit", "4", "4top", "0floor", "0"], heard);
    }

    [Fact]
    public void A_plain_cell_shows_either_its_price_or_its_copies()
    {
        var cell = RoomScrollItemCell.Create(Scene.Active.Add(Kit.Screen("Cells", SortingOrders.Popups)));
        // Joins the text of all labels, so a price and a count shown together would fail the
        // comparison.
        string Shown() => string.Join(' ', cell.Node.GetAllInChildren<Label>().Select(label => label.Text)).Trim();
        cell.Setup(Inventory.Find("cactus")!, parentScroll: null);

        cell.SetState(new RoomCellState { Buyable = true, Compatible = true }, currencyIcon: null, newMarker: null);
        cell.SetArmed(true);
        Assert.Equal("35", Shown());

        cell.SetState(new RoomCellState { FreeCopies = 2, Buyable = true }, currencyIcon: null, newMarker: null);
        // Free copies replace the price although the item can still be bought. Compatible is left
        // false this time, so the cell is dimmed and no longer armed.
        Assert.Equal(("2", false, 0.35f), (Shown(), cell.IsArmed, OpacityGroup.AlphaOf(cell.Node)));
    }
}
