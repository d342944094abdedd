namespace Korvastil.Game.Core.Saving;

/// <summary>Holds the running game's one save document.</summary>
public sealed class SaveInternal : IDisposable
{
    private JsonStructure _json = new();

    private SaveInternal()
    {
    }

    public static SaveInternal Instance => App.State<Statics>().Instance ??= new SaveInternal();

    public static JsonStructure FromJson(string? text) => JsonStructure.FromJson(text);

    /// <summary>Replaces the document. A text that doesn't parse throws, and leaves it as it was.</summary>
    public void SetJson(string? json) => _json = FromJson(json);

    public void SetValue<T>(string path, T value) => _json.SetValue(path, value);

    public T? GetValue<T>(string path) => _json.GetValue<T>(path);

    public bool HasPath(string path) => _json.HasPath(path);

    public bool Remove(string path) => _json.Remove(path);

    public string ToJsonString() => _json.ToJsonString();

    public OrderedDictionary<string, string> GetAllKeyValuePairs() => _json.GetAllKeyValuePairs();

    public void Dispose() => App.State<Statics>().Instance = null;

    private sealed class Statics
    {
        public SaveInternal? Instance { get; set; }
    }
}
