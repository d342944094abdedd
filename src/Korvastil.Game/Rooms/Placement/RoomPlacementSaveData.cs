namespace Korvastil.Game.Rooms.Placement;

public sealed class RoomPlacementSaveData
{
    public int NextId = 1;

    /// <summary>In the order of placement.</summary>
    public List<RoomPlacedItemData> Items = [];

    public bool StarterLayoutPlaced;

    /// <summary>Null until the player has chosen one.</summary>
    public string? WindowView;
}
