/*
 * Makes a picture of a scene through its SceneSnapshotPoint and a camera, and puts back whatever
 * it changed by way of Overrides. A scene loaded just for the picture first goes through Settle,
 * then RenderScene, then HideScene before it is unloaded; one that was loaded already needs
 * RenderScene alone.
 */
namespace Korvastil.Game.UI.Snapshots;

/// <summary>Renders a loaded scene off screen, leaving it as it was found.</summary>
internal static class ScenePhotographer
{
    /// <summary>Lets a freshly loaded scene run for a frame without showing itself.</summary>
    public static async FrameTask Settle(Scene scene)
    {
        var point = FindFirst<SceneSnapshotPoint>(scene);
        var camera = ResolveCamera(point, scene);
        using var muted = new Overrides();
        foreach (var component in scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
        {
            // The snapshot camera and the target canvas stay enabled for the frame; the other
            // cameras and overlay canvases would draw over the game.
            if (component is Camera or Canvas { Root.Mode: CanvasMode.Overlay } && component != camera && component != point?.TargetCanvas)
                muted.Set(component.Enabled, false, enabled => component.Enabled = enabled);
        }
        // With an off-screen size the camera runs at the screen's dimensions without drawing to
        // it.
        if (camera is not null)
            muted.Set(camera.OffscreenSize, Screen.Size, size => camera.OffscreenSize = size);
        await Wait.EndOfFrame();
    }

    public static void HideScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            root.Active = false;
    }

    public static Texture? RenderScene(Scene scene)
    {
        // Roots are switched on because a kept-alive scene may be hidden. They go back to their
        // former state after the picture is taken, or when there is none to take.
        using var shown = new Overrides();
        foreach (var root in scene.Roots.ToArray())
            shown.SetActive(root, true);

        if (FindFirst<SceneSnapshotPoint>(scene) is not { } point)
            Log.Warning($"SceneSnapshotService: no SceneSnapshotPoint in scene '{scene.Name}'");
        else if (ResolveCamera(point, scene) is not { } camera)
            Log.Warning($"SceneSnapshotService: no camera for scene '{scene.Name}'");
        else
            return RenderCamera(camera, point);
        return null;
    }

    private static T? FindFirst<T>(Scene scene) where T : class =>
        scene.Roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null);

    private static Camera? ResolveCamera(SceneSnapshotPoint? point, Scene scene) => point?.SnapshotCamera ?? FindFirst<Camera>(scene);

    private static Texture RenderCamera(Camera camera, SceneSnapshotPoint point)
    {
        // Read before BeginCapture, which moves an overlay canvas to camera mode: Resolution would
        // then follow the camera's pixel size instead of the screen's.
        var size = point.Resolution;
        using var cleared = new Overrides();
        if (point.TransparentBackground)
            cleared.Set(camera.Background, Color.Clear, color => camera.Background = color);
        try
        {
            // Inside the try, so that a preparation that fails halfway is undone as well.
            point.BeginCapture(camera);
            return Screenshot.Take(camera, size);
        }
        finally
        {
            point.EndCapture();
        }
    }
}
