using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvastil.Game.Events.Retention;

[JsonObject(MemberSerialization.OptIn)]
public sealed class RetentionEventData
{
    /// <summary>The lines that were ever started, in the order of their starts.</summary>
    [JsonProperty("_lines")]
    public List<RetentionLineData> Lines { get; init; } = [];

    // The page's timer asks every frame, so this must not allocate.
    public RetentionLineData? Find(int track)
    {
        foreach (var line in Lines)
        {
            if (line.Track == track)
                return line;
        }
        return null;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => Lines.RemoveAll(line => line is null);
}
