using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvastil.Game.Events.Stickers;

/// <summary>The saved state of the album.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class StickersData
{
    [JsonProperty]
    private string _id = "";

    // In ordinal order, so that a change of locale can't hide a name from the search.
    [JsonProperty]
    private readonly List<string> _unlockedStickers = [];

    /// <summary>By rarity: the duplicates that packs have given since their last new sticker.</summary>
    [JsonProperty]
    private readonly List<int> _pityProtection = [];

    public bool IsUnlocked(string name) => Search(name) >= 0;

    public void Unlock(string name)
    {
        var index = Search(name);
        if (index < 0)
            _unlockedStickers.Insert(~index, name);
    }

    public int GetPityProtection(StickerRarity rarity) => _pityProtection[CounterIndex(rarity)];

    public void ResetPityProtection(StickerRarity rarity) => _pityProtection[CounterIndex(rarity)] = 0;

    public void AddPityProtection(StickerRarity rarity) => _pityProtection[CounterIndex(rarity)]++;

    /// <summary>Locks every sticker. The pity counters stay.</summary>
    public void Clear() => _unlockedStickers.Clear();

    /// <summary>Makes it the record of that album. True when it was another's, whose stickers are then gone.</summary>
    public bool CheckId(string id)
    {
        if (id == _id)
            return false;
        Clear();
        _id = id;
        return true;
    }

    private int Search(string name) => _unlockedStickers.BinarySearch(name, StringComparer.Ordinal);

    private int CounterIndex(StickerRarity rarity)
    {
        while (_pityProtection.Count <= (int)rarity)
            _pityProtection.Add(0);
        return (int)rarity;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => _unlockedStickers.Sort(StringComparer.Ordinal);
}
