/*
 * Plays the room-decorating feature end to end through a GameDriver: pointer or touch input goes
 * in, and the checks read the scene, the room's records, the balances, the log and the saved
 * state. A journey starts its own game from a prepared save, enters the room and, where items are
 * to be moved, switches decorating on before touching the carousel or the furniture. Input is
 * followed by stepped frames or a wait, because snapping, coasting and popups take time to settle.
 * The static helpers look things up in the current scene and hold no state between journeys.
 * Screen points and room points are different spaces, and RoomPoint or ToScreen converts between
 * them.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.States;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Hud;
using Korvastil.Game.Rooms;
using Korvastil.Game.Rooms.Carousel;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Tests.Journeys;

public sealed class RoomJourneys
{
    /// <summary>
    /// The order matters: the broken-save journey compares it, without the table, to the room's
    /// records in sequence. Comparisons against the scene sort both sides first.
    /// </summary>
    private static readonly string[] StarterLayout =
        ["window", "wall_shelf", "pass_painting", "hanging_lantern", "rag_rug", "bed", "table", "trunk"];

    /// <summary>
    /// Searched anew on each read, so it follows the scene after a restart or reboot. It needs an
    /// open room; without a scroll controller the read throws.
    /// </summary>
    private static Node Attic => Scene.Find<RoomScrollController>()!.Content;

    private static RoomSelectionFrame Selection => Scene.Find<RoomZoneOverlay>()!.Selection;

    /// <summary>
    /// EnterRoom has to come before ToggleDecorating, since it is the open room that is switched to
    /// editing. The caller owns the returned game and disposes it with using.
    /// </summary>
    private static GameDriver Decorating(GameSetup? setup = null)
    {
        var game = GameDriver.Start(setup ?? Saves.FreePlay);
        game.EnterRoom();
        game.ToggleDecorating();
        return game;
    }

    /// <summary>
    /// Extends the free-play save with a grant to the room's inventory. The copies are owned but
    /// not placed, so the carousel can hand them out.
    /// </summary>
    private static GameSetup Owning(string itemId, int count = 1) =>
        Saves.FreePlay.Then(() => User.Require<RoomPlacementService>().Inventory.Grant(itemId, count, "test"));

    /// <summary>
    /// Turns highlights into "zone count state" strings, such as "floor 3/12 Available", so one
    /// comparison covers place, fill and state. Highlights without a valid zone are dropped, and
    /// none lit gives an empty array. Callers compare in scene order, and zone ids may repeat: two
    /// different surfaces are both called "top".
    /// </summary>
    private static string[] LitZones() =>
    [
        .. Scene.FindAll<RoomZoneHighlight>()
            .Where(zone => zone.ZoneRef.IsValid)
            .Select(zone => $"{zone.ZoneRef.ZoneId} {zone.Label.Text} {zone.State}"),
    ];

    /// <summary>
    /// A point on the table 230 units up its local Y axis, used to grab or tap the table itself. It
    /// is converted at the time of the call, so a moved table gives a new point.
    /// </summary>
    private static Vector2 TableCloth(GameDriver game) => game.Furnishing("table").Node.ToScreen(new Vector2(0, 230));

    /// <summary>
    /// Local height 400 is 170 units higher than the point used to grab the table, so an item
    /// released here comes down onto the tabletop. The x offset moves it sideways in table units.
    /// </summary>
    private static Vector2 AboveTable(GameDriver game, float x = 0) =>
        game.Furnishing("table").Node.ToScreen(new Vector2(x, 400));

    /// <summary>
    /// Allows one unit of straight-line distance, not one per axis, to absorb rounding in the
    /// conversions.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) => Assert.InRange(Vector2.Distance(expected, actual), 0, 1);

    [Fact]
    public void The_room_opens_at_full_height_and_pans_coasts_and_zooms()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.EnterRoom();
        game.Screenshot("rooms/view");
        Assert.Equal(900, Attic.ScreenRect.Height, 0.5f);
        Assert.Equal(StarterLayout.Order(), Scene.FindAll<RoomItemView>().Select(view => view.Name).Order());

        // The drag is 60 to the right and 40 up. Only the 60 shows in the room's position: Y stays
        // at 450, half of the 900 height, because a room exactly as tall as the screen has no
        // vertical travel.
        game.Drag(new Vector2(800, 500), new Vector2(860, 540), frames: 12);
        var released = Attic.ScreenPosition;
        // No input arrives during this half second, so the further 20 or more pixels can come only
        // from coasting after the release.
        game.RunFor(0.5);
        Assert.InRange(released.X, 859, 870);
        Assert.True(Attic.ScreenPosition.X > released.X + 20);
        Assert.Equal(450, Attic.ScreenPosition.Y, 0.5f);

        // A pull of 1200 pixels goes past the available travel, so the room has to stop with its
        // left edge on the screen's left edge.
        game.Drag(new Vector2(200, 500), new Vector2(1400, 500));
        Assert.Equal(0, Attic.ScreenRect.X, 0.5f);

        // The scale at rest is also the minimum. Two scroll steps add 0.2, so nine steps back
        // would take off 0.9 if the scale were not clamped; the last comparison has no tolerance
        // because the clamp returns the exact value.
        var whole = Attic.Scale.X;
        game.Scroll(Screen.Center, 2);
        Assert.Equal(whole + 0.2f, Attic.Scale.X, 0.001f);
        game.Scroll(Screen.Center, -9);
        Assert.Equal(whole, Attic.Scale.X);
    }

    [Fact]
    public void Two_fingers_zoom_and_the_one_left_behind_does_not_pan()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        game.EnterRoom();
        var whole = Attic.Scale.X;

        // The fingers start 200 apart and end 300 apart, which gives the factor 300 / 200 = 1.5.
        // Frames are stepped between the queue calls so that the game sees separate gestures and
        // not one merged change.
        InputQueue.BeginTouch(1, new Vector2(700, 500));
        InputQueue.BeginTouch(2, new Vector2(900, 500));
        game.Step(3);
        InputQueue.MoveTouch(2, new Vector2(1000, 500));
        game.Step(2);
        InputQueue.EndTouch(2, new Vector2(1000, 500));
        game.Step(2);
        // The remaining finger moves 300 pixels on a room that is now larger than the screen. A
        // zero anchored position shows that it did not take over as a pan.
        InputQueue.MoveTouch(1, new Vector2(400, 500));
        game.Step(2);

        Assert.Equal(whole * 1.5f, Attic.Scale.X, 0.001f);
        Assert.Equal(Vector2.Zero, Attic.AnchoredPosition);
    }

    [Fact]
    public void An_item_dragged_from_the_carousel_snaps_lands_and_is_kept()
    {
        using var game = Decorating();
        game.Screenshot("rooms/carousel");
        Assert.All(game.Find<RoomHUDScrollMain>().ShownCells, cell => Assert.Equal(cell.Config?.Sprite, cell.Parts.Icon?.Sprite));
        var justAboveFloor = game.RoomPoint(-560, -200);

        // The item is still held after this call. At height 300 the floor is only available, at
        // -200 it is hovered, and the count stays 3/12 in both cases because a held item is not
        // counted until it lands.
        game.CarryFromCarousel("armchair", game.RoomPoint(-560, 300));
        Assert.Equal(["floor 3/12 Available"], LitZones());
        game.MoveTo(justAboveFloor);
        Assert.Equal(["floor 3/12 Hovered"], LitZones());
        game.Screenshot("rooms/dragging");
        game.Release(justAboveFloor);

        // Released at -200 yet anchored at -520: the drop snaps down to the floor and keeps X. The
        // room itself must not have panned during the carry.
        AssertNear(new Vector2(-560, -520), game.Room.GetAnchor(game.PlacedCopies("armchair").Single()));
        Assert.Equal(game.Furnishing("armchair").InstanceId, game.RoomSession.SelectedItemId);
        Assert.Equal(Vector2.Zero, Attic.AnchoredPosition);

        game.Restart();
        game.EnterRoom();
        AssertNear(new Vector2(-560, -520), game.Furnishing("armchair").Node.LocalPosition);
        // Pins the sibling order in the items layer after a reload, with the new armchair between
        // the rug and the trunk. Any change to the sorting of items shows up here.
        Assert.Equal(
            "editBackground wall_shelf pass_painting window hanging_lantern rag_rug armchair trunk bed table",
            string.Join(' ', game.Find<RoomPlacementView>().ItemsLayer.Children.Select(child => child.Name)));
    }

    [Fact]
    public void Two_taps_buy_and_without_coins_the_cell_shakes()
    {
        using var game = Decorating(Saves.FreePlay.Holding(CurrencyType.Coin, 300));
        var dresser = game.CarouselCell("dresser");

        game.Click(dresser);
        game.Screenshot("rooms/armed");
        // The first tap only arms the cell, and after 3.1 seconds that has lapsed. The next tap
        // therefore arms again and leaves the 300 coins alone; the third one buys, and 300 - 260
        // leaves 40.
        game.RunFor(3.1);
        game.Click(dresser);
        Assert.Equal((true, 300), (dresser.IsArmed, game.Balance(CurrencyType.Coin)));
        game.Click(dresser);
        Assert.Equal((1, 40), (game.Room.GetFreeCopies(dresser.Config), game.Balance(CurrencyType.Coin)));
        Assert.True(dresser.Parts.NewMarker!.Node.Active);

        var stove = game.CarouselCell("stove");
        game.Click(stove);
        // Taken after the arming tap and before the refused one, so that it is the resting
        // position the shake must leave within 5 frames and return to within 0.7 seconds.
        var rest = stove.Node.AnchoredPosition;
        game.Click(stove);
        game.WaitUntil(() => stove.Node.AnchoredPosition != rest, frames: 5);
        game.RunFor(0.7);
        AssertNear(rest, stove.Node.AnchoredPosition);
        Assert.Equal((0, 40), (game.Room.GetOwnedCopies(stove.Config), game.Balance(CurrencyType.Coin)));
        Assert.Null(Scene.Find<BaseWindow>());
    }

    [Fact]
    public void A_lamp_follows_its_table_and_returns_with_it()
    {
        using var game = Decorating();
        game.Furnish("table_lamp", AboveTable(game, x: 120));
        var lamp = game.Furnishing("table_lamp");
        Assert.Equal(game.Furnishing("table").InstanceId, game.PlacedCopies("table_lamp").Single().ParentId);
        // Lets the lamp settle before its position becomes the baseline; otherwise the remaining
        // landing movement would be mixed into the measured shift.
        game.RunFor(0.4);

        var (before, shift) = (lamp.Node.ScreenPosition, new Vector2(220, 30));
        game.Drag(TableCloth(game), TableCloth(game) + shift);
        // The lamp is expected to travel with the table by (220, 30). The 20 pixels of slack leave
        // room for the table's own snapping on release.
        Assert.InRange(Vector2.Distance(before + shift, lamp.Node.ScreenPosition), 0, 20);
        game.RunFor(0.4);
        game.Screenshot("rooms/selected");

        // The drag left the table selected, so this button acts on the table. The lamp's view was
        // fetched earlier, which allows checking its destruction, and both items must be back as
        // free copies.
        game.Click(Selection.RemoveButton);
        game.Step();
        Assert.True(lamp.IsDestroyed);
        Assert.All(["table", "table_lamp"], id => Assert.Equal(1, game.Room.GetFreeCopies(game.Room.Catalog!.GetItem(id))));
    }

    [Fact]
    public void A_full_zone_refuses_the_edge_scrolls_and_the_carousel_takes_an_item_back()
    {
        using var game = Decorating(Owning("cactus", 3));
        game.Click(game.Furnishing("wall_shelf"));
        // The two cacti stand 110 units to either side of 650, where the third is then held. The
        // shelf is full at 2/2, so releasing there must leave the placed count at two.
        game.Furnish("cactus", game.RoomPoint(540, 360));
        game.Furnish("cactus", game.RoomPoint(760, 360));

        game.CarryFromCarousel("cactus", game.RoomPoint(650, 360));
        Assert.Equal(["sill 0/3 Available", "top 2/2 Full", "top 0/3 Available"], LitZones());
        game.Screenshot("rooms/full-zone");
        game.Release(Mouse.Position);
        Assert.Equal(2, game.PlacedCopies("cactus").Length);

        game.Press(game.Reach(game.Furnishing("trunk")));
        // Holding 20 pixels from the right edge scrolls the room until its right side meets the
        // screen's. Only then does the pointer go down to the carousel, where the tint announces
        // removal and the release carries it out. A selected id of 0 means nothing is selected.
        game.MoveTo(new Vector2(1580, 400));
        game.WaitUntil(() => Attic.ScreenRect.Right <= Screen.Width + 0.5f);
        game.MoveTo(new Vector2(1000, 20));
        Assert.Equal(game.Room.Catalog!.Visuals.RemoveTint, game.Furnishing("trunk").Image.Color);
        game.Release(Mouse.Position);
        Assert.Empty(game.PlacedCopies("trunk"));
        Assert.Equal(0, game.RoomSession.SelectedItemId);
    }

    [Fact]
    public void A_refused_or_interrupted_drag_changes_nothing()
    {
        using var game = Decorating();
        var trunk = game.Furnishing("trunk");
        var home = trunk.Node.ScreenPosition;

        game.Press(game.Reach(game.CarouselCell("armchair")));
        // This move is twice as long sideways as upwards, so the carousel takes it as scrolling
        // its row and no item is lifted.
        game.MoveTo(Mouse.Position + new Vector2(-120, 60));
        Assert.Equal((false, true), (game.RoomSession.IsDragging, game.Find<RoomHUDScrollMain>().ItemsScroll!.IsDragging));
        game.Release(Mouse.Position);

        game.Drag(trunk, game.RoomPoint(1300, 200));
        AssertNear(home, trunk.Node.ScreenPosition);

        game.Press(game.Reach(trunk));
        game.MoveTo(game.RoomPoint(700, -450));
        // The mode changes while the trunk is still held, so the later release has no drag left to
        // finish and the trunk must be back at its starting place.
        game.RoomSession.SetMode(RoomMode.View);
        game.Release(Mouse.Position);
        AssertNear(home, trunk.Node.ScreenPosition);

        // The previous step left the room in view mode, so editing has to be switched on again
        // before the trunk can be lifted. Revoking its only copy from under the pointer must then
        // end the drag within two frames.
        game.ToggleDecorating();
        game.Press(game.Reach(trunk));
        game.MoveTo(game.RoomPoint(700, -450));
        game.Room.Inventory.Revoke("trunk", 1, "test");
        game.Step(2);
        Assert.False(game.RoomSession.IsDragging);
    }

    [Fact]
    public void The_edge_speed_grows_towards_the_screens_edge_and_stops_with_the_drag()
    {
        using var game = Decorating();
        using var heard = new Subscriptions();
        // NaN equals no expected value, so the first check can pass only if a message has really
        // arrived.
        var speed = new Vector2(float.NaN);
        heard.Listen<RoomEdgeScrollMessage>(
            CustomEventType.RoomEdgeScroll, message => speed = new Vector2(message.SpeedNormalized, message.SpeedY));

        // Both probes are 20 pixels from an edge, so the speeds mirror each other: +450 at the
        // left moves the room right, -450 at the right moves it left. Releasing must publish a
        // zero speed, or the scroll would go on.
        game.CarryFromCarousel("armchair", new Vector2(20, Screen.Height / 2f));
        Assert.Equal(new Vector2(450, 0), speed);
        game.MoveTo(new Vector2(Screen.Width - 20, Screen.Height / 2f));
        Assert.Equal(new Vector2(-450, 0), speed);
        game.Release(Mouse.Position);
        Assert.Equal(Vector2.Zero, speed);
    }

    [Fact]
    public void Leaving_edit_mode_mid_drag_discards_the_new_item_and_gives_the_room_its_bottom_back()
    {
        using var game = Decorating();
        using var heard = new Subscriptions();
        List<float> paddings = [];
        // Subscribed after decorating began, so the padding set on first entry is not recorded.
        // The list then holds 0 for leaving edit mode and 200 for coming back.
        heard.Listen<RoomSetTouchPaddingMessage>(CustomEventType.RoomSetTouchPadding, padding => paddings.Add(padding.Bottom));

        // This is the spot where an armchair lands in another journey, so the empty result comes
        // from the mode change and not from a bad place.
        game.CarryFromCarousel("armchair", game.RoomPoint(-560, -520));
        game.RoomSession.SetMode(RoomMode.View);
        game.Release(Mouse.Position);
        Assert.Empty(game.PlacedCopies("armchair"));
        Assert.Empty(game.Find<RoomPlacementView>().DragLayer.Children);

        game.ToggleDecorating();
        Assert.Equal([0f, 200f], paddings);
    }

    [Fact]
    public void A_held_drag_allocates_nothing()
    {
        using var game = Decorating();
        game.CarryFromCarousel("armchair", game.RoomPoint(-560, -200));
        // One second of holding lets the pickup and any first-use work finish before the baseline
        // is read. The counter covers the current thread only, so the check relies on frames being
        // stepped on this thread.
        game.RunFor(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Taps_fill_the_selected_zone_and_hint_without_one()
    {
        using var game = Decorating(Owning("wall_sconce"));

        // With no zone selected, a tap places nothing and only shows which walls would accept the
        // item. The hint has gone after 1.7 seconds.
        game.Click(game.CarouselCell("wall_sconce"));
        Assert.Equal(["wall_left 0/3 Hint", "wall_middle 3/6 Hint", "wall_right 0/3 Hint"], LitZones());
        game.Screenshot("rooms/hint");
        game.RunFor(1.7);
        Assert.Empty(LitZones());

        // A 40-unit drag over the wall must count as a pan and not as a tap, so it selects
        // nothing; the click at the same point does.
        game.Drag(game.RoomPoint(-1200, 100), game.RoomPoint(-1160, 100));
        Assert.Empty(LitZones());
        game.Click(game.RoomPoint(-1200, 100));
        Assert.Equal(["wall_left 0/3 Selected"], LitZones());
        Assert.Equal("wall_sconce", game.Find<RoomHUDScrollMain>().ShownCells.First().Config?.Id);
        // The lamp does not belong on a wall, so its tap is refused but must keep the zone
        // selected. The sconce tapped next still goes to wall_left.
        game.Click(game.CarouselCell("table_lamp"));
        game.Click(game.CarouselCell("wall_sconce"));
        Assert.Empty(game.PlacedCopies("table_lamp"));
        Assert.Equal("wall_left", game.PlacedCopies("wall_sconce").Single().ZoneId);

        game.Click(TableCloth(game));
        game.Click(game.CarouselCell("geranium"));
        Assert.Equal(["top 1/3 Available"], LitZones());
    }

    [Fact]
    public void The_lowest_floor_item_stays_within_reach_when_a_tap_puts_it_at_the_front()
    {
        using var game = Decorating(Owning("yarn_basket"));
        game.Click(game.RoomPoint(700, -500));
        game.Click(game.CarouselCell("yarn_basket"));
        game.RunFor(0.4);
        game.Screenshot("rooms/front");

        // Placing leaves the item selected. Clearing that first means the final id can come only
        // from the click on the basket.
        game.RoomSession.ClearSelection();
        var basket = game.Furnishing("yarn_basket");
        game.Click(basket.Node.ScreenRect.PointAt(new Vector2(0.5f, 0.65f)));

        Assert.Equal(basket.InstanceId, game.RoomSession.SelectedItemId);
    }

    [Fact]
    public void Tapping_a_placed_items_cell_finds_it_and_arms_that_item_even_when_the_row_is_resorted()
    {
        using var game = Decorating();
        game.Click(game.RoomPoint(-780, 710));
        var carousel = game.Find<RoomHUDScrollMain>();
        Assert.Equal(RoomScrollItemCategory.Lighting, carousel.CurrentCategory);

        // The lantern is already placed, so tapping its cell selects the existing one instead of
        // placing another. Single also demands that exactly one cell is armed after the row is
        // sorted again, and the room then scrolls to its left end.
        game.Click(game.CarouselCell("hanging_lantern"));

        Assert.Equal("hanging_lantern", carousel.ShownCells.Single(cell => cell.IsArmed).Config?.Id);
        Assert.Equal(game.Furnishing("hanging_lantern").InstanceId, game.RoomSession.SelectedItemId);
        game.WaitUntil(() => Attic.ScreenRect.X >= -0.5f);
    }

    [Fact]
    public void The_boards_backdrop_shows_the_room_as_it_was_left_without_highlights()
    {
        // Fetches the current image at each call. Callers encode it to bytes at once, so
        // comparisons are by content and do not depend on the texture living on.
        static Texture Snapshot() => User.Require<SceneSnapshotService>().GetSnapshot("RoomScene")!;

        using var game = Decorating();
        var morning = Snapshot().EncodePng();
        game.Click(game.Furnishing("window").Node.ToScreen(new Vector2(120, 250)));
        game.Click(Selection.ViewButton);
        game.Screenshot("rooms/window-selected");
        Assert.Equal("sunset", game.Room.WindowView?.Id);

        game.Click(game.HudItem(HUDPanelItemType.RoomCloseButton));
        game.WaitForState<LocationState>();
        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        game.WaitForState<MergeState>();
        game.Screenshot("rooms/backdrop");
        Assert.NotNull(game.Find<SceneCaptureSetter>().Node.Require<SpriteRenderer>().Sprite);
        // Taken after leaving with the window still selected in edit mode. It must differ from the
        // morning image, which proves the new view was captured, and equal the fresh one made
        // below, which proves no highlight was.
        var leftWhileEditing = Snapshot().EncodePng();

        // A start without the cached file photographs the room in its first frame, with nothing selected.
        game.Quit();
        game.Files.Delete($"SceneSnapshots/{game.Files.List("SceneSnapshots").Single()}");
        game.Boot();
        Assert.NotEqual(morning, leftWhileEditing);
        Assert.Equal(Snapshot().EncodePng(), leftWhileEditing);
    }

    /// <summary>
    /// A bad item id is logged under that id, while a bad zone id is logged under the item, whose
    /// own id is still valid.
    /// </summary>
    [Theory]
    [InlineData("ItemId", "throne", "throne")]
    [InlineData("ZoneId", "cellar", "table")]
    public void A_broken_entry_of_the_save_loses_only_itself_and_what_stood_on_it(string member, string value, string logged)
    {
        using var game = Decorating();
        game.Furnish("table_lamp", AboveTable(game));
        game.Quit();
        // The edit falls between Quit and Boot, so the next start is the one that reads it. The
        // filter must match the table's entry, or the assignment fails.
        game.EditSave(save => save.SelectToken("roomPlacement.Items[?(@.ItemId == 'table')]")![member] = value);

        game.Boot();
        game.EnterRoom();

        Assert.Equal(StarterLayout.Except(["table"]), game.Room.Items.Select(record => record.ItemId));
        // Keeps the text after the last ": " of each placement warning. Exactly two are expected,
        // one for the broken entry and one for the lamp that stood on it.
        Assert.Equal(
            new[] { logged, "table_lamp" }.Order(),
            game.Log.Warnings.Where(line => line.StartsWith("[RoomPlacement]")).Select(line => line.Split(": ")[^1]).Order());
    }

    [Fact]
    public void The_cheats_work_the_open_room()
    {
        using var game = Decorating(Saves.FreePlay.Holding(CurrencyType.Coin, 0));
        var items = game.Room.Catalog!.Items;
        game.OpenCheats();

        // Cheats are found by their Ukrainian captions. Clearing the room has to come before the
        // check, because placed copies are not free and the counts would fall short of MaxCopies.
        game.UseCheat("Видати всі предмети");
        game.UseCheat("+5000 монет");
        game.UseCheat("Наступний вид за вікном");
        game.UseCheat("Прибрати все з кімнати");
        Assert.All(items, item => Assert.Equal(item.MaxCopies, game.Room.GetFreeCopies(item)));
        Assert.Equal((5000, "sunset"), (game.Balance(CurrencyType.Coin), game.Room.WindowView?.Id));

        game.UseCheat("Скинути кімнату (стартовий набір)");
        Assert.Equal(StarterLayout.Order(), Scene.FindAll<RoomItemView>().Select(view => view.Name).Order());
        game.UseCheat("Забрати всі предмети");
        Assert.Empty(Scene.FindAll<RoomItemView>());
    }

    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("uk", 1024, 768)]
    [InlineData("uk", 1600, 900)]
    public void The_room_fills_other_windows_in_both_languages(string language, int width, int height)
    {
        using var game = GameDriver.Start(Saves.FreePlay.InLanguage(language) with { ScreenSize = new(width, height) });
        game.EnterRoom();
        game.Screenshot($"rooms/view-{language}-{width}");
        game.ToggleDecorating();
        game.Click(game.CarouselCell("hanging_lantern"));
        game.RunFor(0.5);
        game.Screenshot($"rooms/carousel-{language}-{width}");

        // The height must match the window at both aspect ratios, so a narrower window such as
        // 1024 x 768 shows less of the room's width rather than a smaller room.
        Assert.Equal(height, Attic.ScreenRect.Height, 0.5f);
    }
}
