using Newtonsoft.Json;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalSaveData
{
    /// <summary>Chapter ids, in the order of claiming.</summary>
    [JsonProperty("_claimedGifts")]
    public List<string> ClaimedGifts = [];

    [JsonProperty("_hasUnseen")]
    public bool HasUnseen;
}
