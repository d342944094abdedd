using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.UI.Snapshots;

/// <summary>Still pictures of scenes. The service owns the textures, and disposes one when a newer takes its place.</summary>
public interface ISceneSnapshotService
{
    /// <summary>The scene as it is now: from memory, else from the cache file, else rendered. Null when that fails.</summary>
    FrameTask<Texture?> CaptureAsync(string sceneName);

    /// <summary>The last picture taken, however much the scene has changed since.</summary>
    Texture? GetSnapshot(string sceneName);

    bool TryGetSnapshot(string sceneName, [NotNullWhen(true)] out Texture? texture);

    /// <summary>Forgets the picture in memory; its file stays.</summary>
    void Clear(string sceneName);

    void ClearAll();
}
