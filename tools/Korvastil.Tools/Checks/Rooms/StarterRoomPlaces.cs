using Korvastil.Engine.Assets;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Tools.Checks.Rooms;

/// <summary>Each item of the starter layout stands exactly where it is written, without being refused or moved aside.</summary>
public sealed class StarterRoomPlaces : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        foreach (var (catalog, place) in content.All<RoomCatalogConfig>())
        {
            var room = TrialRoom.Of(catalog);
            foreach (var (item, zoneId, position) in catalog.StarterLayout)
            {
                var zone = RoomZoneRef.OfRoom(zoneId);
                room.Inventory.Grant(item, 1, TrialRoom.Source);
                if (room.Place(item, zone, position) == 0)
                    yield return place.Fault($"Starter {item} is refused in \"{zoneId}\": {room.Check(item, zone, position)}.");
            }
        }
    }
}
