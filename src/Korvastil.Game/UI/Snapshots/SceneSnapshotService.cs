/*
 * Supplies scene pictures from the cheapest source that is still valid. CaptureAsync hashes what
 * the picture depends on into a key, compares it with the one in memory, then looks for a cache
 * file under that key, and renders only when both miss. Rendering goes through ScenePhotographer,
 * and the result is stored in memory and on disk. One capture runs at a time, because loading and
 * settling a scene take several frames.
 */
using System.Diagnostics.CodeAnalysis;
using Korvastil.Engine.Device;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.UI.Snapshots;

public sealed class SceneSnapshotService : ISceneSnapshotService, IDisposable
{
    /// <summary>
    /// Part of the hashed text, so a new value makes the pictures stored under the old one miss.
    /// </summary>
    private const string KEY_FORMAT_VERSION = "v1";
    private const char KEY_SEPARATOR = '|';

    private readonly Dictionary<string, (Texture Texture, string Key)> _snapshots = [];
    private bool _isCapturing;

    public async FrameTask<Texture?> CaptureAsync(string sceneName)
    {
        if (_isCapturing)
        {
            Log.Warning($"SceneSnapshotService: capture of '{sceneName}' skipped (busy)");
            // A caller turned away gets the last picture, which may be out of date, or null if
            // there is none.
            return GetSnapshot(sceneName);
        }

        _isCapturing = true;
        try
        {
            var key = BuildKey(sceneName);
            if (TryGetSnapshot(sceneName, out var known) && _snapshots[sceneName].Key == key)
                return known;
            // The capture is awaited here and not handed back as a task, so the busy flag holds
            // until it ends and its exceptions reach the catch below.
            if (SnapshotCache.LoadFromDisk(sceneName, key) is not { } cached)
                return await Capture(sceneName);
            SetSnapshot(sceneName, cached, key);
            return cached;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
        finally
        {
            _isCapturing = false;
        }
    }

    public Texture? GetSnapshot(string sceneName) => _snapshots.GetValueOrDefault(sceneName).Texture;

    public bool TryGetSnapshot(string sceneName, [NotNullWhen(true)] out Texture? texture) =>
        (texture = GetSnapshot(sceneName)) is { IsDisposed: false };

    public void Clear(string sceneName)
    {
        if (_snapshots.Remove(sceneName, out var snapshot))
            snapshot.Texture.Dispose();
    }

    public void ClearAll()
    {
        // The names are copied because Clear removes entries while the loop runs.
        foreach (var sceneName in _snapshots.Keys.ToArray())
            Clear(sceneName);
    }

    public void Dispose() => ClearAll();

    /// <summary>Changes with anything that would change the picture.</summary>
    private static string BuildKey(string sceneName)
    {
        List<string?> elements = [KEY_FORMAT_VERSION, sceneName, DeviceInfo.Current.AppVersion, $"{Screen.Width}x{Screen.Height}"];
        // The room's picture also depends on what the player placed. A window view that is not set
        // joins as empty text.
        if (sceneName == nameof(SceneType.RoomScene) && User.TryGet<RoomPlacementService>(out var room))
            elements.AddRange(SaveJson.Serialize(room.Items), room.WindowView?.Id);
        return HashHelper.ComputeHash(string.Join(KEY_SEPARATOR, elements), HashType.MD5);
    }

    private async FrameTask<Texture?> Capture(string sceneName)
    {
        // A scene already loaded is rendered where it is and stays loaded; one loaded below for
        // the picture is unloaded again.
        if (SceneLoader.GetLoaded(sceneName) is { } loaded)
            return RenderAndStore(loaded);
        if (SceneLoader.Load(sceneName, SceneLoadMode.Additive) is not { } load)
        {
            Log.Error($"SceneSnapshotService: failed to load scene '{sceneName}'");
            return null;
        }

        await load;
        if (SceneLoader.GetLoaded(sceneName) is not { } scene)
            return null;
        try
        {
            await ScenePhotographer.Settle(scene);
            // The scene may have been unloaded during the frame that Settle waits.
            return scene.IsLoaded ? RenderAndStore(scene) : null;
        }
        finally
        {
            // Unloading takes time, so the scene is hidden first to keep it from showing. This
            // runs after a failed render too.
            ScenePhotographer.HideScene(scene);
            if (SceneLoader.Unload(sceneName) is { } unload)
                await unload;
        }
    }

    private Texture? RenderAndStore(Scene scene)
    {
        if (ScenePhotographer.RenderScene(scene) is not { } texture)
            return null;
        // Built anew, since the room may have changed during the load, and the key must describe
        // what was rendered.
        var key = BuildKey(scene.Name);
        SetSnapshot(scene.Name, texture, key);
        SnapshotCache.SaveToDisk(scene.Name, key, texture);
        return texture;
    }

    private void SetSnapshot(string sceneName, Texture texture, string key)
    {
        // Disposes the texture being replaced, so the new one must not be the one already stored.
        Clear(sceneName);
        _snapshots[sceneName] = (texture, key);
    }
}
