using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Inventory;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Tools.Checks.Rooms;

/// <summary>An empty room outside any game, to try placements in.</summary>
public static class TrialRoom
{
    public const string Source = "trial";

    public static RoomPlacementService Of(RoomCatalogConfig catalog) =>
        new() { Inventory = new RoomInventoryService { Catalog = catalog } };
}
