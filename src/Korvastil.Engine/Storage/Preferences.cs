namespace Korvastil.Engine.Storage;

/// <summary>
/// The running game's key-value store of strings and integers. A key read as the other kind gives the fallback.
/// </summary>
public static class Preferences
{
    private static KeyValueStore Store => App.State<KeyValueStore>();

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>
    /// Stores all changes so far as one atomic step; quitting does so too. A failure is logged, and the next save tries again.
    /// </summary>
    public static void Save() => Store.Save();
}
