namespace Korvastil.Engine.Drawing;

/// <summary>Takes single pictures in software, with or without a window. The caller owns the texture.</summary>
public static class Screenshot
{
    /// <summary>The screen as it is now.</summary>
    public static Texture Take()
    {
        Canvas.FitAll();
        using var renderer = new Renderer(RenderMode.Still);
        renderer.Prepare();
        return Texture.Painted(Screen.Size, renderer.Paint);
    }

    /// <summary>What one camera sees, over its background, which may be transparent. Overlay canvases are not in it.</summary>
    /// <param name="size">The picture's size in pixels; the camera's own unless given.</param>
    public static Texture Take(Camera camera, Vector2Int? size = null)
    {
        var offscreenSize = camera.OffscreenSize;
        try
        {
            camera.OffscreenSize = size ?? camera.PixelSize;
            Canvas.FitAll();
            using var renderer = new Renderer(RenderMode.Still);
            renderer.PrepareCamera(camera);
            return Texture.Painted(camera.PixelSize, renderer.Paint);
        }
        finally
        {
            camera.OffscreenSize = offscreenSize;
            Canvas.FitAll();
        }
    }

    /// <summary>Writes the screen to a PNG file, making its folder when there is none.</summary>
    public static void Save(string path)
    {
        using var picture = Take();
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, picture.EncodePng());
    }
}
