using Korvastil.Game.Merge.Elements;
using Newtonsoft.Json;

namespace Korvastil.Game.Merge;

/// <summary>The saved board.</summary>
public sealed class MergeBoardData
{
    public int BoardWidth { get; set; }

    public int BoardHeight { get; set; }

    [JsonConverter(typeof(ElementRecordsConverter))]
    public List<BoardElementData>? SavedElements { get; set; }

    /// <summary>From the bottom of the pool to its top.</summary>
    public List<string>? PoolItemsIds { get; set; }
}
