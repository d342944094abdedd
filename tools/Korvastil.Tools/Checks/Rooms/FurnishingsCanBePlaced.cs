/*
 * Tests each furnishing against each catalogue: its listing, picture, name and tab first, then the
 * zones. Candidate zones come from the room's layout and from the furnishings that carry others,
 * and one that fits is enough. The fit is tried with the game's placement service in a trial room,
 * so the check holds no geometry of its own.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Tools.Checks.Rooms;

/// <summary>Every furnishing has a name, a picture and a tab, and some zone that takes it and is large enough.</summary>
public sealed class FurnishingsCanBePlaced : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from catalog in content.All<RoomCatalogConfig>()
        from item in content.All<RoomItemConfig>()
        from problem in ProblemsOf(item.Value, catalog.Value, content)
        select item.Place.Fault(problem);

    private static IEnumerable<string> ProblemsOf(RoomItemConfig item, RoomCatalogConfig catalog, LoadedContent content)
    {
        // The first entry with the id must be this very item, so the second of two with one id is
        // reported.
        if (catalog.Items.FirstOrDefault(listed => listed.Id == item.Id) != item)
            yield return $"The catalogue doesn't list it, or lists another \"{item.Id}\" first.";
        if (item.Sprite is null)
            yield return "It has no picture.";
        if (!content.HasTerm(item.NameTerm))
            yield return $"No language has the term \"{item.NameTerm}\".";
        // A tab needs both a place in the queue and an entry in Categories. Without any Categories
        // this check is skipped.
        if (catalog.Categories is { } tabs && !tabs.CategoryQueue.Intersect(tabs.Categories.Keys).Contains(item.Category))
            yield return $"The category {item.Category} has no tab, so the carousel never lists it.";

        var zones = catalog.Items.SelectMany(carrier => carrier.Receivers).Concat(catalog.Layout?.Zones ?? [])
            .Where(zone => zone.AcceptsGroup(item.Group))
            .ToArray();
        if (zones.Length == 0)
            yield return "No zone accepts its group.";
        else if (!zones.Any(zone => FitsAlone(item, zone)))
            yield return "Its footprint fits none of the zones that accept it.";
    }

    /// <summary>Asks the real search, in a room that has only this zone.</summary>
    private static bool FitsAlone(RoomItemConfig item, RoomReceiverZone zone)
    {
        // A fresh room for each try keeps earlier furnishings from taking up space. A carrier's
        // zone is tried as if it were the room's own.
        var room = TrialRoom.Of(new RoomCatalogConfig { Layout = new RoomLayoutConfig { Zones = [zone] } });
        room.Inventory.Grant(item, 1, TrialRoom.Source);
        return room.TryFindSpot(item, RoomZoneRef.OfRoom(zone.Id), zone.Rect.Center, movingId: 0, out _);
    }
}
