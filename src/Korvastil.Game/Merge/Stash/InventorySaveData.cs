using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Stash;

public sealed class InventorySaveData
{
    public int InventorySize { get; set; }

    public List<BoardElementData>? InventoryElements { get; set; }
}
