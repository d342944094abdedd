/*
 * Lets Json.NET read the list of saved items entry by entry: the value is loaded as a token tree,
 * then each entry is turned into a record separately. Writing is left to the serializer.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Merge.Elements;

/// <summary>Reads saved items one at a time, so that a damaged record costs only its own item and not the whole list.</summary>
public sealed class ElementRecordsConverter : JsonConverter<List<BoardElementData>?>
{
    public override List<BoardElementData>? ReadJson(
        JsonReader reader, Type objectType, List<BoardElementData>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Loading it all first moves the reader past the value whatever happens to single entries.
        // Anything but an array, JSON null included, gives null and not an empty list.
        if (JToken.Load(reader) is not JArray records)
            return null;

        var elements = new List<BoardElementData>(records.Count);
        foreach (var record in records)
        {
            // Covers a single entry; broken JSON syntax already fails in the load above and is not
            // caught.
            try
            {
                // A null entry is skipped without a warning.
                if (record.ToObject<BoardElementData>(serializer) is { } element)
                    elements.Add(element);
            }
            catch (JsonException exception)
            {
                Log.Warning($"ElementRecordsConverter: a damaged item is left out: {exception.Message}");
            }
        }
        return elements;
    }

    public override void WriteJson(JsonWriter writer, List<BoardElementData>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);
}
