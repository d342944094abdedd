using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tutorials;

/// <summary>
/// Reads the completed ids one at a time, so that a damaged id costs only itself and not every lesson the player has done.
/// A damaged list of a key reads as empty and keeps its place, so the keys after it keep theirs.
/// </summary>
public sealed class CompletedStepsConverter : JsonConverter<List<List<int>>?>
{
    public override List<List<int>>? ReadJson(
        JsonReader reader, Type objectType, List<List<int>>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var completed = new List<List<int>>();
        if (JToken.Load(reader) is not JArray keys)
        {
            LeaveOut("all completed steps");
            return completed;
        }

        foreach (var key in keys)
        {
            var ids = new List<int>();
            if (key is not (JArray or { Type: JTokenType.Null }))
                LeaveOut(key.ToString(Formatting.None));
            foreach (var id in key as JArray ?? [])
            {
                if (ReadId(id) is { } number)
                {
                    if (!ids.Contains(number))
                        ids.Add(number);
                }
                else
                {
                    LeaveOut(id.ToString(Formatting.None));
                }
            }
            completed.Add(ids);
        }
        return completed;
    }

    private static void LeaveOut(string damaged) => Log.Warning($"[Tutorial] A damaged completed step is left out: {damaged}");

    // The key-value store gives every number back as a text.
    private static int? ReadId(JToken id) =>
        id is JValue { Type: JTokenType.Integer or JTokenType.String } value
        && int.TryParse(Convert.ToString(value.Value, CultureInfo.InvariantCulture), NumberStyles.None, CultureInfo.InvariantCulture,
            out var number)
            ? number
            : null;

    public override void WriteJson(JsonWriter writer, List<List<int>>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);
}
