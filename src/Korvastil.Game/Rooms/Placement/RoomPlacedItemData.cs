using Newtonsoft.Json;

namespace Korvastil.Game.Rooms.Placement;

/// <summary>One placed copy.</summary>
public sealed class RoomPlacedItemData
{
    public int Id;
    public string? ItemId;
    public int ParentId;
    public string? ZoneId;

    /// <summary>With <see cref="Y"/>, the anchor as a fraction of the zone's rectangle.</summary>
    public float X;
    public float Y;

    [JsonIgnore]
    public RoomZoneRef Zone => new(ParentId, ZoneId);
}
