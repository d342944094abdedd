using Korvastil.Engine.Storage;

namespace Korvastil.Game.Core.Saving;

/// <summary>The key-value back-end: an entry for each leaf of the document, and one that lists their paths.</summary>
public static class PlayerPrefsInOutController
{
    public static void PushToPlayerPrefs(SaveInternal saveContext, string keyForKeys)
    {
        var leaves = saveContext.GetAllKeyValuePairs();
        foreach (var (path, text) in leaves)
            Preferences.SetString(path, text);
        Preferences.SetString(keyForKeys, string.Join(',', leaves.Keys));
        Preferences.Save();
    }

    /// <summary>Every leaf comes back as a text, which a typed read converts.</summary>
    public static void LoadFromPlayerPrefs(SaveInternal saveContext, string keyForKeys)
    {
        foreach (var path in StoredPaths(keyForKeys))
            saveContext.SetValue(path, Preferences.GetString(path));
    }

    public static string[] StoredPaths(string keyForKeys) =>
        Preferences.GetString(keyForKeys) is { Length: > 0 } list ? list.Split(',') : [];
}
