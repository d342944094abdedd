/*
 * Builds a small room by hand, with a floor, one bench and five cups to place, and asks
 * RoomDropTargets where a dragged cup would land. The constructor stocks the inventory, places the
 * bench and attaches the view before it creates the finder, which works on both. The theory then
 * moves only the pointer, so the results differ by distance alone.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Tools.Checks.Rooms;

namespace Korvastil.Game.Tests.Rooms;

/// <summary>Which zone a dragged cup goes to, in a room with a bench standing on a wide floor.</summary>
public sealed class RoomDropTargetTests : IDisposable
{
    private static readonly RoomPlacementGroup Things = new();

    /// <summary>
    /// The anchor is at the middle of the cup's foot, so on the floor it can stand at x from 10 to
    /// 990 and y from 0 to 190.
    /// </summary>
    private static readonly RoomItemConfig Cup = new() { Name = "cup", Group = Things, MaxCopies = 5, Footprint = new(-10, 0, 20, 10) };

    private static readonly RoomItemConfig Bench = new()
    {
        Name = "bench",
        Group = Things,
        Footprint = new(-100, 0, 200, 50),
        Receivers = [new() { Id = "seat", Rect = new(-100, 100, 200, 40), Accepts = [Things], Capacity = 2 }],
    };

    /// <summary>
    /// Field initializers run in this order, so the game is up before the room is made.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(Saves.FreePlay);
    private readonly RoomPlacementService _room = TrialRoom.Of(new RoomCatalogConfig
    {
        Items = [Cup, Bench],
        Layout = new() { Zones = [new() { Id = "floor", Rect = new(0, 0, 1000, 200), Accepts = [Things], Capacity = 9 }] },
    });

    private readonly int _bench;
    private readonly RoomDropTargets _targets;

    public RoomDropTargetTests()
    {
        _room.Inventory.Grant(Cup, 5, TrialRoom.Source);
        _room.Inventory.Grant(Bench, 1, TrialRoom.Source);
        _bench = _room.Place(Bench, RoomZoneRef.OfRoom("floor"), new Vector2(500, 0));
        var root = Scene.Active.Add(Kit.Screen("Room", SortingOrders.Scene)).Add(new Node("room") { Size = new(1000, 200) });
        var view = root.Attach(new RoomPlacementView(root, _room));
        _targets = new RoomDropTargets(_room, view, Cup, movingId: 0);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(500, 110, "seat", 0, 110)] // It fits the floor there too, but the bench stands on the floor.
    [InlineData(300, 110, "floor", 300, 110)]
    [InlineData(500, 260, "floor", 500, 190)] // 70 above the floor's anchors: the magnet pulls it down.
    [InlineData(500, 300, null, 0, 0)] // 110 above them: out of the magnet's reach.
    public void The_nearest_fit_wins_and_a_carried_zone_wins_a_tie(float x, float y, string? zoneId, float anchorX, float anchorY)
    {
        // With the bench at x 500, the seat's anchors run from 410 to 590. From x 300 that is 110
        // away, beyond the radius, while the floor fits at distance 0.
        var target = _targets.Find(new Vector2(x, y), magnetRadius: 90);

        Assert.Equal(zoneId, target?.Zone.ZoneId);
        if (target is { } found)
        {
            // The anchor is measured in the found zone's own parent: the bench for the seat, the
            // room (0) for the floor.
            Assert.Equal(zoneId == "seat" ? _bench : 0, found.Zone.ParentId);
            Assert.InRange(Vector2.Distance(new Vector2(anchorX, anchorY), found.Anchor), 0, 0.01f);
        }
    }
}
