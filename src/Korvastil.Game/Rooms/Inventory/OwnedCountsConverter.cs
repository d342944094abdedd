using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Rooms.Inventory;

/// <summary>
/// Reads the owned copies one item at a time, so that a damaged count costs only its item and not the whole inventory. Such a
/// count reads as none, which the inventory takes for a damaged one. Anything but an object of counts is left to fail the record.
/// </summary>
public sealed class OwnedCountsConverter : JsonConverter<Dictionary<string, int>?>
{
    public override Dictionary<string, int>? ReadJson(
        JsonReader reader, Type objectType, Dictionary<string, int>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        switch (JToken.Load(reader))
        {
            case { Type: JTokenType.Null }:
                return null;
            case JObject counts:
                var owned = new Dictionary<string, int>();
                foreach (var (id, count) in counts)
                {
                    var number = ReadCount(count);
                    if (number is null)
                        Log.Warning($"[RoomInventory] A damaged count of owned copies is read as none: {id}");
                    owned[id] = number ?? 0;
                }
                return owned;
            case var other:
                throw new JsonSerializationException($"The owned copies are not an object of counts: {other.Type}");
        }
    }

    public override void WriteJson(JsonWriter writer, Dictionary<string, int>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);

    // Read as the whole record would be, which takes a fraction or a text that holds a number.
    private static int? ReadCount(JToken? count)
    {
        if (count is null or { Type: JTokenType.Null })
            return null;
        try
        {
            return count.ToObject<int>();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or JsonException)
        {
            return null;
        }
    }
}
