using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Drawing;

public enum CanvasMode
{
    /// <summary>Fills the screen, above everything that cameras show. Its world is the screen, in pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view and is sorted among the world's sprites.</summary>
    Camera,

    /// <summary>Keeps the size and place of its node, like a sprite.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it, in tree order. The outermost canvas decides the mode and sizes its node; one inside it is
/// only a marker, unless it has a sorting order of its own. A disabled canvas hides its subtree.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set => SetAndFit(ref field, value); }

    /// <summary>The camera of a camera or world canvas; when it names none, that of its scene.</summary>
    public Camera? Camera { get; set => SetAndFit(ref field, value); }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Higher is drawn later, within its sorting layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lets a nested canvas be sorted by itself, outside the masks around it.</summary>
    public bool OverrideSorting { get; set; }

    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Root.Node.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.FactorFor(PixelSize) : 1;

    /// <summary>The camera through which it is seen; null for an overlay.</summary>
    public Camera? ViewCamera =>
        Root is { Mode: not CanvasMode.Overlay } root ? root.Camera.OrNull() ?? Camera.Of(Node.Scene) : null;

    private Vector2 PixelSize => ViewCamera?.PixelSize ?? Screen.Size;

    /// <summary>Sizes and places every outermost canvas now. The engine does so each frame and when the screen changes.</summary>
    /// <returns>Whether any canvas changed size.</returns>
    public static bool FitAll()
    {
        var running = App.State<List<Canvas>>();
        var isResized = false;
        for (var i = 0; i < running.Count; i++)
        {
            // What a resize wakes may turn this or another canvas off, and so take it out of the list.
            var canvas = running[i];
            var size = canvas.Node.Size;
            canvas.Fit();
            isResized |= canvas.Node.Size != size;
        }
        return isResized;
    }

    protected override void OnEnable()
    {
        App.State<List<Canvas>>().Add(this);
        Fit();
    }

    protected override void OnDisable() => App.State<List<Canvas>>().Remove(this);

    private void SetAndFit<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
            Fit();
    }

    private void Fit()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;
        var camera = ViewCamera;
        var factor = ScaleFactor;
        Node.WorldScale = new Vector2(factor / (camera?.PixelsPerUnit ?? 1));
        Node.Size = PixelSize / factor;
        Node.WorldPosition = camera?.Node.WorldPosition ?? Screen.Center;
    }
}
