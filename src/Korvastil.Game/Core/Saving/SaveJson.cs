using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Core.Saving;

/// <summary>
/// The mapping between records and JSON, which is part of the stored format: public fields, then public properties, under their
/// declared names. A member must be settable to be read back.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    // A stored null leaves the member at its default, as it does in the key-value back-end, which stores no nulls.
    private static readonly JsonSerializerSettings ReadSettings = new(Settings) { NullValueHandling = NullValueHandling.Ignore };

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T? Deserialize<T>(string text) => JsonConvert.DeserializeObject<T>(text, ReadSettings);

    /// <summary>Overwrites only the members that the text has.</summary>
    public static void Populate(string text, object target) => JsonConvert.PopulateObject(text, target, Settings);

    public static JToken ToToken(object? value) =>
        value is null ? JValue.CreateNull() : JToken.FromObject(value, JsonSerializer.Create(Settings));

    public static T? FromToken<T>(JToken token) => token.ToObject<T>(JsonSerializer.Create(ReadSettings));

    /// <summary>Parses one whole JSON value. Texts stay texts, also those that look like dates.</summary>
    public static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.Load(reader);
        while (reader.Read())
        {
            // Reading on makes the parser reject anything but comments after the value.
        }
        return token;
    }

    public static JObject ParseObject(string text) =>
        Parse(text) as JObject ?? throw new JsonReaderException("The JSON text is not an object.");
}
