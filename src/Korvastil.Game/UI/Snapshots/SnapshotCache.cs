/*
 * Keeps each scene's picture in a file whose name holds the scene and the key. A changed key
 * therefore leads to a path that doesn't exist, which counts as a miss, and the next save removes
 * the outdated file.
 */
using Korvastil.Engine.Storage;

namespace Korvastil.Game.UI.Snapshots;

/// <summary>The snapshots' PNG files, one for each scene. Failures are logged and never raised.</summary>
internal static class SnapshotCache
{
    private const string CACHE_FOLDER = "SceneSnapshots";
    private const string LOG_CACHE_UNREADABLE = "SceneSnapshotService: cached snapshot unreadable, recapturing: ";

    public static Texture? LoadFromDisk(string sceneName, string key)
    {
        var path = GetCachePath(sceneName, key);
        if (!DataFiles.Exists(path))
            return null;

        Texture? texture = null;
        Attempt(() => texture = Texture.DecodePng(DataFiles.ReadBytes(path)));
        // Still null when reading or decoding threw, as Attempt swallows the exception. The
        // scene's files are then deleted, so the bad one isn't tried again.
        if (texture is null)
        {
            Log.Warning(LOG_CACHE_UNREADABLE + path);
            DeleteCachedFiles(sceneName, keptPath: null);
        }
        return texture;
    }

    public static void SaveToDisk(string sceneName, string key, Texture texture) => Attempt(() =>
    {
        var path = GetCachePath(sceneName, key);
        // Written before the others are deleted: if writing fails, the older file survives.
        DataFiles.WriteBytes(path, texture.EncodePng());
        DeleteCachedFiles(sceneName, path);
    });

    private static string GetCachePath(string sceneName, string key) => $"{CACHE_FOLDER}/{sceneName}_{key}.png";

    private static void DeleteCachedFiles(string sceneName, string? keptPath) => Attempt(() =>
    {
        // Paths are compared as text, so List has to return them in the form GetCachePath builds.
        // A null keptPath spares none.
        foreach (var path in DataFiles.List(CACHE_FOLDER, $"{sceneName}_*.png").Where(path => path != keptPath))
            DataFiles.Delete(path);
    });

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
