using Newtonsoft.Json;

namespace Korvastil.Game.Rooms.Inventory;

public sealed class RoomInventorySaveData
{
    /// <summary>Copies by item id. Items that are always owned are never listed.</summary>
    [JsonConverter(typeof(OwnedCountsConverter))]
    public Dictionary<string, int> Owned = [];

    /// <summary>Granted and not placed yet.</summary>
    public List<string> NewItems = [];

    public bool StarterGranted;
}
