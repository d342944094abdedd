/*
 * Checks the shape of every zone by itself, and the uniqueness of zone ids within each owner. An
 * owner is a room layout or a furnishing with receivers, and two owners may use the same id.
 */
using Korvastil.Engine.Assets;
using Korvastil.Game.Rooms.Catalog;

namespace Korvastil.Tools.Checks.Rooms;

public sealed class RoomZonesAreSound : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var shapes =
            from zone in content.All<RoomReceiverZone>()
            from problem in ProblemsOf(zone.Value)
            select zone.Place.Fault(problem);
        // Both kinds of owner are brought to one tuple shape, so that a single query can count
        // their ids.
        var owners = content.All<RoomLayoutConfig>().Select(layout => (Zones: layout.Value.Zones, layout.Place))
            .Concat(content.All<RoomItemConfig>().Select(item => (Zones: item.Value.Receivers, item.Place)));
        var repeats =
            from owner in owners
            from id in owner.Zones.CountBy(zone => zone.Id)
            where id.Value > 1
            select owner.Place.Fault($"More than one of its zones is called \"{id.Key}\".");
        return shapes.Concat(repeats);
    }

    private static IEnumerable<string> ProblemsOf(RoomReceiverZone zone)
    {
        if (zone.Id.Length == 0)
            yield return "A zone needs an id.";
        if (zone.Capacity is < RoomReceiverZone.MIN_CAPACITY or > RoomReceiverZone.MAX_CAPACITY)
            yield return $"A zone holds from {RoomReceiverZone.MIN_CAPACITY} to {RoomReceiverZone.MAX_CAPACITY} items.";
        // The rest concerns outlines only; a plain rectangle has no points to compare with its
        // Rect.
        if (!zone.IsPolygon)
            yield break;
        if (!RoomZoneGeometry.IsSimple(zone.Points))
            yield return "Its outline crosses itself or has no area.";
        var bounds = RoomZoneGeometry.GetBounds(zone.Points);
        // The drifts of both corners are added: 0.004 and 0.005 pass as 0.009, while 0.006 twice
        // makes 0.012 and is reported. The slack allows for rounding in the written numbers.
        if (Vector2.Distance(zone.Rect.Min, bounds.Min) + Vector2.Distance(zone.Rect.Max, bounds.Max) > 0.01f)
            yield return $"Its Rect must be the bounds of its points: [{bounds.X}, {bounds.Y}, {bounds.Width}, {bounds.Height}].";
    }
}
