/*
 * The stash's serialised record, slot count and items, which InventoryModel loads from and
 * refreshes.
 */
using Korvastil.Game.Merge.Elements;
using Newtonsoft.Json;

namespace Korvastil.Game.Merge.Stash;

public sealed class InventorySaveData
{
    public int InventorySize { get; set; }

    [JsonConverter(typeof(ElementRecordsConverter))]
    public List<BoardElementData>? InventoryElements { get; set; }
}
