/*
 * Wraps one JSON object and gives typed access to it by path. Writes split the path into steps and
 * walk down from the root, with Child and Pad building what is missing, while reads leave the path
 * to SelectToken. SaveJson converts between tokens and values in both directions. The tree can be
 * written out whole as text or flattened into pairs of path and text.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Core.Saving;

/// <summary>A JSON object whose values are read and written at paths such as <c>user.Xp</c> or <c>orders[2].id</c> (see <see cref="SavePath"/>).</summary>
public sealed class JsonStructure(string? jsonString = null)
{
    private const string EmptyPath = "Path cannot be null or empty";

    /// <summary>
    /// Null or empty text starts an empty object; text that is not a JSON object makes the
    /// constructor throw.
    /// </summary>
    private readonly JObject _jsonData = string.IsNullOrEmpty(jsonString) ? [] : SaveJson.ParseObject(jsonString);

    public static JsonStructure FromJson(string? jsonString) => new(jsonString);

    /// <summary>Creates the objects and arrays on the way. Null is written only into an array; a member keeps its value.</summary>
    public void SetValue<T>(string path, T value)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(EmptyPath);

        var isWhole = SavePath.TryParse(path, out var steps);
        JToken current = _jsonData;
        // Stops before the last step, whose container is then current. Setting orders[2].id to 7
        // in an empty document makes the array, fills it with three objects and writes into the
        // third: {"orders":[{},{},{"id":7}]}.
        for (var i = 0; i < steps.Count - 1; i++)
            current = Child(current, steps[i], steps[i + 1]);

        var last = steps[^1];
        // For a path not parsed as whole, the value becomes the only element of a new array, which
        // replaces the member.
        if (!isWhole)
        {
            ((JObject)current)[last.Name!] = new JArray { SaveJson.ToToken(value) };
        }
        else if (last.IsIndex)
        {
            // A value of another kind already in this place is not replaced: the cast throws.
            var array = (JArray)current;
            // Setting a[2] to 5 in an empty document gives [null,null,5].
            Pad(array, last.Index, JValue.CreateNull);
            array[last.Index] = SaveJson.ToToken(value);
        }
        else if (value is not null)
        {
            ((JObject)current)[last.Name!] = SaveJson.ToToken(value);
        }
    }

    public T? GetValue<T>(string path, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(EmptyPath, nameof(path));
        // Only a missing path gives the default. A stored null is a token too, and goes on to the
        // conversion.
        if (_jsonData.SelectToken(path) is not { } token)
            return defaultValue;

        try
        {
            return SaveJson.FromToken<T>(token);
        }
        catch (Exception exception)
        {
            // Adds the path and the token to the message, and keeps the cause as the inner
            // exception.
            throw new InvalidOperationException(
                $"Failed to convert JSON token at path '{path}' to type {typeof(T).Name}. Token value:\n{token}", exception);
        }
    }

    public bool HasPath(string path) => _jsonData.SelectToken(path) is not null;

    /// <summary>Removes the member at the path; false when there is none.</summary>
    public bool Remove(string path)
    {
        // A member's value has a JProperty as parent, and removing that takes name and value
        // together. An array element has the array as parent, so it stays and the result is false.
        var member = _jsonData.SelectToken(path)?.Parent as JProperty;
        member?.Remove();
        return member is not null;
    }

    public void AddToArray<T>(string path, T value)
    {
        // Anything at the path that is not an array gives way to a new one.
        var array = _jsonData.SelectToken(path) as JArray ?? [];
        array.Add(SaveJson.ToToken(value));

        // "user.items" splits into "user" and "items". Without a dot the index is -1, so the
        // parent path is empty, meaning the root, and the name is the whole path.
        var dot = path.LastIndexOf('.');
        var (parentPath, name) = (path[..Math.Max(dot, 0)], path[(dot + 1)..]);
        // A missing parent is left to SetValue, which builds the way down to it.
        if ((parentPath.Length == 0 ? _jsonData : _jsonData.SelectToken(parentPath)) is { } parent)
            parent[name] = array;
        else
            SetValue(parentPath, new JObject { [name] = array });
    }

    /// <summary>
    /// Gives 0 both for a missing path and for a value that is not an array.
    /// </summary>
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
                    Flatten(member.Value, SavePath.Member(path, member.Name), leaves);
                break;
            case JArray elements:
                for (var i = 0; i < elements.Count; i++)
                    Flatten(elements[i], $"{path}[{i}]", leaves);
                break;
            // Dates set as values are still date tokens here. The round-trip format keeps their
            // fractions of a second and their offset or UTC mark.
            case JValue { Value: DateTime or DateTimeOffset } date:
                leaves[path] = date.ToString("O", CultureInfo.InvariantCulture);
                break;
            // The invariant culture keeps 1.5 from becoming "1,5" on some devices.
            case JValue { Value: not null } leaf:
                leaves[path] = leaf.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    // What is missing or null on the way is made to suit the step that follows: an array before an index, an object before a name.
    private static JToken Child(JToken current, SavePath.Step step, SavePath.Step next)
    {
        // A factory, not one token, because each place that is filled needs its own container.
        Func<JToken> create = next.IsIndex ? () => new JArray() : () => new JObject();
        if (!step.IsIndex)
        {
            var members = (JObject)current;
            // An existing member is returned whatever its kind; the cast at the following step
            // throws if it doesn't fit.
            return members[step.Name!] is { Type: not JTokenType.Null } member ? member : members[step.Name!] = create();
        }
        var array = (JArray)current;
        Pad(array, step.Index, create);
        // Padding fills only places past the end, so a null already stored at the index is
        // replaced here.
        return array[step.Index].Type == JTokenType.Null ? array[step.Index] = create() : array[step.Index];
    }

    private static void Pad(JArray array, int index, Func<JToken> filler)
    {
        // Index 2 on an array of one element adds two; an array that is long enough stays
        // unchanged.
        while (array.Count <= index)
            array.Add(filler());
    }
}
