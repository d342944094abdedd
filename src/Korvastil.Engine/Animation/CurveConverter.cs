/*
 * Reads a curve from a JSON list of number lists and writes each key back with all four numbers,
 * so a short key comes out longer but means the same.
 */
using Newtonsoft.Json;

namespace Korvastil.Engine.Animation;

internal sealed class CurveConverter : JsonConverter<Curve>
{
    /// <summary>
    /// A JSON null fails the pattern just as an empty list does.
    /// </summary>
    public override Curve ReadJson(JsonReader reader, Type type, Curve? existing, bool hasExisting, JsonSerializer serializer) =>
        serializer.Deserialize<float[][]>(reader) is { Length: > 0 } keys
            ? new Curve(keys.Select(ToKey))
            : throw new JsonSerializationException("A curve needs at least one key.");

    public override void WriteJson(JsonWriter writer, Curve? curve, JsonSerializer serializer) =>
        serializer.Serialize(writer, curve?.Keys.Select(key => new[] { key.Time, key.Value, key.InTangent, key.OutTangent }));

    /// <summary>
    /// A third number alone serves as both tangents: [1, 5, 2] arrives and leaves with slope 2,
    /// while [1, 5] is level.
    /// </summary>
    private static CurveKey ToKey(float[] numbers) => numbers switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var tangent] => new(time, value, tangent, tangent),
        [var time, var value, var inTangent, var outTangent] => new(time, value, inTangent, outTangent),
        _ => throw new JsonSerializationException("A curve key is a time, a value and up to two tangents."),
    };
}
