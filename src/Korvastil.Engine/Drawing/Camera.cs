namespace Korvastil.Engine.Drawing;

/// <summary>
/// An orthographic view centred on its node. It shows its own scene's world sprites and world canvases, and the canvases that
/// name it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera of the latest scene that has one.</summary>
    public static Camera? Main => Running is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What the view is cleared to before anything is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, the camera sees a picture of this size and draws nothing on the screen.</summary>
    public Vector2Int? OffscreenSize { get; set; }

    public Vector2Int PixelSize => OffscreenSize ?? Screen.Size;

    public float Aspect => (float)PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation((Vector2)PixelSize / 2);

    internal static List<Camera> Running => App.State<List<Camera>>();

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * PixelsPerUnit + (Vector2)PixelSize / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - (Vector2)PixelSize / 2) / PixelsPerUnit + Node.WorldPosition;

    /// <summary>The camera that shows the world of a scene, falling back to the main one.</summary>
    internal static Camera? Of(Scene? scene)
    {
        foreach (var camera in Running)
        {
            if (camera.Node.Scene == scene)
                return camera;
        }
        return Main;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
