using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Core.Saving;

/// <summary>A JSON object whose values are read and written at paths such as <c>user.Xp</c> or <c>orders[2].id</c>.</summary>
public sealed class JsonStructure(string? jsonString = null)
{
    private const string EmptyPath = "Path cannot be null or empty";

    private readonly JObject _jsonData = string.IsNullOrEmpty(jsonString) ? [] : SaveJson.ParseObject(jsonString);

    public static JsonStructure FromJson(string? jsonString) => new(jsonString);

    /// <summary>Creates the objects and arrays on the way. Null is written only into an array; a member keeps its value.</summary>
    public void SetValue<T>(string path, T value)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(EmptyPath);

        var steps = path.Split('.');
        JToken current = _jsonData;
        for (var i = 0; i < steps.Length; i++)
        {
            var isLast = i == steps.Length - 1;
            if (!TryParseStep(steps[i], out var name, out var indexes))
            {
                current[name] = new JArray { SaveJson.ToToken(value) };
                return;
            }

            if (indexes.Length > 0)
            {
                var array = InnermostArray(current, name, indexes);
                Pad(array, indexes[^1], () => isLast ? JValue.CreateNull() : new JObject());
                if (isLast)
                    array[indexes[^1]] = SaveJson.ToToken(value);
                current = array[indexes[^1]];
            }
            else if (!isLast)
            {
                current = Member(current, name, () => new JObject());
            }
            else if (value is not null)
            {
                current[name] = SaveJson.ToToken(value);
            }
        }
    }

    public T? GetValue<T>(string path, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(EmptyPath, nameof(path));
        if (_jsonData.SelectToken(path) is not { } token)
            return defaultValue;

        try
        {
            return SaveJson.FromToken<T>(token);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"Failed to convert JSON token at path '{path}' to type {typeof(T).Name}. Token value:\n{token}", exception);
        }
    }

    public bool HasPath(string path) => _jsonData.SelectToken(path) is not null;

    /// <summary>Removes the member at the path; false when there is none.</summary>
    public bool Remove(string path)
    {
        var member = _jsonData.SelectToken(path)?.Parent as JProperty;
        member?.Remove();
        return member is not null;
    }

    public void AddToArray<T>(string path, T value)
    {
        var array = _jsonData.SelectToken(path) as JArray ?? [];
        array.Add(SaveJson.ToToken(value));

        var dot = path.LastIndexOf('.');
        var (parentPath, name) = (path[..Math.Max(dot, 0)], path[(dot + 1)..]);
        if ((parentPath.Length == 0 ? _jsonData : _jsonData.SelectToken(parentPath)) is { } parent)
            parent[name] = array;
        else
            SetValue(parentPath, new JObject { [name] = array });
    }

    public int GetArrayLength(string path) => (_jsonData.SelectToken(path) as JArray)?.Count ?? 0;

    public string ToJsonString() => _jsonData.ToString(Formatting.Indented);

    /// <summary>Every leaf's path and text, in document order. Nulls and empty containers have no entry.</summary>
    public OrderedDictionary<string, string> GetAllKeyValuePairs()
    {
        var leaves = new OrderedDictionary<string, string>();
        Flatten(_jsonData, "", leaves);
        return leaves;
    }

    private static void Flatten(JToken token, string path, OrderedDictionary<string, string> leaves)
    {
        switch (token)
        {
            case JObject members:
                foreach (var member in members.Properties())
                    Flatten(member.Value, path.Length == 0 ? member.Name : $"{path}.{member.Name}", leaves);
                break;
            case JArray elements:
                for (var i = 0; i < elements.Count; i++)
                    Flatten(elements[i], $"{path}[{i}]", leaves);
                break;
            case JValue { Value: DateTime or DateTimeOffset } date:
                leaves[path] = date.ToString("O", CultureInfo.InvariantCulture);
                break;
            case JValue { Value: not null } leaf:
                leaves[path] = leaf.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>Splits <c>name[1][2]</c>; false when an index is not a whole number.</summary>
    private static bool TryParseStep(string step, out string name, out int[] indexes)
    {
        var bracket = step.IndexOf('[');
        name = bracket < 0 ? step : step[..bracket];
        var texts = bracket < 0 ? [] : step[(bracket + 1)..Math.Max(bracket + 1, step.Length - 1)].Split("][");
        indexes = new int[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!int.TryParse(texts[i], CultureInfo.InvariantCulture, out indexes[i]))
                return false;
        }
        return true;
    }

    private static JToken Member(JToken owner, string name, Func<JToken> create) => owner[name] ??= create();

    // Gaps are filled with empty arrays, so that each inner list keeps its place.
    private static JArray InnermostArray(JToken owner, string name, int[] indexes)
    {
        var array = (JArray)Member(owner, name, () => new JArray());
        foreach (var index in indexes[..^1])
        {
            Pad(array, index, () => new JArray());
            array = (JArray)array[index];
        }
        return array;
    }

    private static void Pad(JArray array, int index, Func<JToken> filler)
    {
        while (array.Count <= index)
            array.Add(filler());
    }
}
