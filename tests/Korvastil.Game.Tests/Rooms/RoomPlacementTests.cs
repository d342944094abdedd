/*
 * Tests the rules of RoomPlacementService on a trial catalogue, without starting a game. Place and
 * Move change the room, while CheckZone, Check and TryFindSpot only answer whether and where an
 * item could go. The catalogue is arranged so that one refusal at a time can be provoked: a nearly
 * full niche, an item that has to be won, and a stove with a blocker. xUnit makes a new instance
 * for each case, so no placement carries over.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Tools.Checks.Rooms;

namespace Korvastil.Game.Tests.Rooms;

public sealed class RoomPlacementTests
{
    private static readonly RoomPlacementGroup Things = new();
    private static readonly RoomZoneRef Floor = RoomZoneRef.OfRoom("floor");
    private static readonly RoomZoneRef Niche = RoomZoneRef.OfRoom("niche");

    /// <summary>
    /// No footprint is given, so the numbers below rest on the default one, which reaches 50 to
    /// either side of the anchor.
    /// </summary>
    private static readonly RoomItemConfig Crate = new()
    {
        Name = "crate",
        Group = Things,
        MaxCopies = 5,
        Receivers = [new() { Id = "lid", Rect = new Rect(-50, 100, 100, 100), Accepts = [Things] }],
    };

    private static readonly RoomItemConfig Stove =
        new() { Name = "stove", Group = Things, MaxCopies = 2, Blocker = new Rect(-100, 0, 200, 400) };

    private static readonly RoomItemConfig Prize = new() { Name = "prize", Group = Things, Unlock = RoomItemUnlock.RewardOnly };

    private readonly RoomPlacementService _room = TrialRoom.Of(new RoomCatalogConfig
    {
        Items = [Crate, Stove, Prize],
        WindowViews = [new() { Id = "day" }, new() { Id = "night" }],
        Layout = new RoomLayoutConfig
        {
            Zones =
            [
                new() { Id = "floor", Rect = new Rect(0, 0, 1300, 100), Accepts = [Things], Capacity = 9 },
                new() { Id = "niche", Rect = new Rect(0, 200, 100, 100), Accepts = [Things], Capacity = 0 },
            ],
        },
    });

    [Fact]
    public void Refusals_come_in_their_order()
    {
        // The niche's capacity of 0 still lets one crate in; the next is refused as Full. The
        // three crates form a tower, each on the lid of the one before.
        var bottom = _room.Place(Crate, Niche, new Vector2(50, 200));
        var top = _room.Place(Crate, new RoomZoneRef(bottom, "lid"), new Vector2(0, 100));
        _room.Place(Crate, new RoomZoneRef(top, "lid"), new Vector2(0, 100));

        Assert.Equal(RoomPlacementCheck.NoZone, _room.CheckZone(Crate, RoomZoneRef.OfRoom("cellar")));
        Assert.Equal(RoomPlacementCheck.GroupMismatch, _room.CheckZone(new RoomItemConfig(), Niche));
        // The niche is already full here, yet the copy limit is named: it is checked before the
        // room left.
        Assert.Equal(RoomPlacementCheck.CopyLimit, _room.CheckZone(Prize, Niche));
        // Moving the bottom crate onto the top one would make it stand on itself. That lid is
        // taken as well, so Cycle has to come before Full.
        Assert.Equal(RoomPlacementCheck.Cycle, _room.CheckZone(Crate, new RoomZoneRef(top, "lid"), bottom));
        Assert.Equal(RoomPlacementCheck.Full, _room.CheckZone(Crate, Niche));
        // The moved copy is left out of the count, so it does not fill its own zone.
        Assert.Equal(RoomPlacementCheck.Ok, _room.Check(Crate, Niche, new Vector2(50, 200), bottom));
    }

    [Theory]
    [InlineData(600, RoomPlacementCheck.Ok)]
    [InlineData(599.995f, RoomPlacementCheck.Ok)]
    [InlineData(599.98f, RoomPlacementCheck.Overlap)]
    [InlineData(49.995f, RoomPlacementCheck.Ok)]
    [InlineData(49.98f, RoomPlacementCheck.OutOfBounds)]
    public void Footprints_may_touch_each_other_and_the_edge(float x, RoomPlacementCheck expected)
    {
        _room.Place(Crate, Floor, new Vector2(500, 0));

        // The placed crate covers 450 to 550, so at 600 the two just touch. An overlap of 0.005 is
        // forgiven and one of 0.02 is not; the same holds at the floor's edge, where x is 50.
        Assert.Equal(expected, _room.Check(Crate, Floor, new Vector2(x, 0)));
    }

    [Fact]
    public void Blockers_keep_each_other_away_across_zones()
    {
        var stove = _room.Place(Stove, Floor, new Vector2(100, 0));

        // The first stove blocks x 0 to 200 and y 0 to 400, and the second would block from (-50,
        // 200) to (150, 600).
        Assert.Equal(RoomPlacementCheck.Blocked, _room.Check(Stove, Niche, new Vector2(50, 200)));
        Assert.Equal(RoomPlacementCheck.Ok, _room.Check(Crate, Niche, new Vector2(50, 200)));
        Assert.True(_room.Move(stove, Niche, new Vector2(50, 200)));
    }

    [Theory]
    [InlineData(-400, 50)] // Clamped into the zone.
    [InlineData(520, 600)] // The nearest free line of the grid.
    [InlineData(500, 400)] // Of two as near, the earlier.
    public void The_nearest_free_spot_is_found(float preferredX, float expectedX)
    {
        _room.Place(Crate, Floor, new Vector2(500, 0));

        // From 520 the free places beside the crate are 400 and 600, 120 and 80 away. From 500
        // both are 100 away.
        Assert.True(_room.TryFindSpot(Crate, Floor, new Vector2(preferredX, 70), movingId: 0, out var spot));
        Assert.Equal(new Vector2(expectedX, 0), spot);
    }

    [Fact]
    public void The_window_view_changes_only_to_another_known_one()
    {
        var changes = 0;
        _room.Changed += () => changes++;

        // The query is lazy: the three calls run while this assertion reads them, so the state can
        // be checked only after it.
        Assert.Equal([true, false, false], new[] { "night", "night", "fog" }.Select(_room.SetWindowView));
        Assert.Equal((1, "night", "day"), (changes, _room.WindowView?.Id, _room.NextWindowView?.Id));
    }
}
