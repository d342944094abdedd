using Korvastil.Engine.Drawing;

namespace Korvastil.Engine;

/// <summary>The drawing surface. Screen points are in pixels from its bottom left corner, y up.</summary>
public static class Screen
{
    public static Vector2Int Size => App.State<Metrics>().Size;

    public static int Width => Size.X;

    public static int Height => Size.Y;

    public static Vector2 Center => (Vector2)Size / 2;

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea => App.State<Metrics>().SafeArea;

    public static ScreenOrientation Orientation => App.State<Metrics>().Orientation;

    /// <summary>Called by the host. Canvases take the new size at once.</summary>
    /// <param name="orientation">For a host that knows which way up the device is; otherwise the shape decides.</param>
    public static void Resize(Vector2Int size, Rect? safeArea = null, ScreenOrientation? orientation = null)
    {
        var metrics = App.State<Metrics>();
        metrics.Size = new Vector2Int(Math.Max(1, size.X), Math.Max(1, size.Y));
        metrics.SafeArea = safeArea ?? Rect.FromCorners(Vector2.Zero, metrics.Size);
        metrics.Orientation = orientation ?? (size.X < size.Y ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft);
        Canvas.FitAll();
    }

    private sealed class Metrics
    {
        public Vector2Int Size;
        public Rect SafeArea;
        public ScreenOrientation Orientation;
    }
}
