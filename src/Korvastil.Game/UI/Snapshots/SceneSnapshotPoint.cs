/*
 * Prepares a scene's interface for one picture and restores it afterwards. ScenePhotographer reads
 * Resolution, calls BeginCapture, takes the picture and calls EndCapture, which must follow even
 * after a failure. The changes are recorded in one Overrides object, which is empty again once
 * disposed and so serves the next capture.
 */
namespace Korvastil.Game.UI.Snapshots;

/// <summary>Lets a scene be photographed, and says what belongs in the picture.</summary>
public sealed class SceneSnapshotPoint : Component
{
    private const int MinSize = 1;
    private const float MatchHeight = 1;

    private readonly Overrides _overrides = new();

    /// <summary>The scene's first camera when it is not set.</summary>
    public Camera? SnapshotCamera { get; init; }

    public Canvas? TargetCanvas { get; init; }

    /// <summary>The picture is fitted to this element's height.</summary>
    public Node? FitContent { get; init; }

    /// <summary>Switched off during the capture. Nodes that the scene builds later can be added.</summary>
    public List<Node> HiddenObjects { get; init; } = [];

    public bool TransparentBackground { get; init; } = true;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2Int Resolution => Clamp(TargetCanvas switch
    {
        { Mode: CanvasMode.World, Node.Size: var size } => new Vector2Int(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y)),
        { Mode: CanvasMode.Camera, Camera: { } camera } => camera.PixelSize,
        _ => Screen.Size,
    });

    public int Width => Resolution.X;

    public int Height => Resolution.Y;

    public void BeginCapture(Camera camera)
    {
        // A node listed twice still comes back: its second record says inactive and is undone
        // first, then the first record restores the real state.
        foreach (var hidden in HiddenObjects)
            _overrides.SetActive(hidden, false);
        if (TargetCanvas is { Mode: CanvasMode.Overlay } canvas)
        {
            // The camera is set before the mode, so the canvas doesn't enter camera mode without
            // it.
            _overrides.Set(canvas.Camera, camera, value => canvas.Camera = value);
            _overrides.Set(canvas.Mode, CanvasMode.Camera, mode => canvas.Mode = mode);
        }
        if (FitContent is not null && TargetCanvas is not null)
            Fit(FitContent, TargetCanvas);
        // Canvases are fitted before layouts are rebuilt, as the layouts depend on the new canvas
        // size.
        Canvas.FitAll();
        AutoLayout.RebuildChanged();
    }

    public void EndCapture()
    {
        _overrides.Dispose();
        // The restored settings take effect on the canvas sizes only after a new fit.
        Canvas.FitAll();
    }

    /// <summary>
    /// Keeps each side valid for a texture: a canvas with no width yet, at 0, gives 1.
    /// </summary>
    private static Vector2Int Clamp(Vector2Int size) =>
        new(Math.Clamp(size.X, MinSize, Texture.MaxSize), Math.Clamp(size.Y, MinSize, Texture.MaxSize));

    private void Fit(Node content, Canvas canvas)
    {
        if (canvas.Node.Get<CanvasScaler>() is not { } scaler)
        {
            Log.Warning($"SceneSnapshotPoint: no CanvasScaler on '{canvas.Name}', the snapshot keeps the canvas as it is");
            return;
        }

        // With a height of 800 and a scale of 1.5 the reference height becomes 1200. As the scaler
        // matches height alone, those 1200 units then fill the picture from top to bottom. A
        // height of zero or less can't serve as a reference, so the canvas is left as it is.
        var height = content.Size.Y * content.Scale.Y;
        if (height <= 0)
            return;
        _overrides.Set(scaler.Mode, CanvasScaleMode.Match, mode => scaler.Mode = mode);
        _overrides.Set(scaler.MatchWeight, MatchHeight, weight => scaler.MatchWeight = weight);
        _overrides.Set(scaler.ReferenceSize, scaler.ReferenceSize.WithY(height), size => scaler.ReferenceSize = size);
        _overrides.Set(content.AnchoredPosition, Vector2.Zero, position => content.AnchoredPosition = position);
    }
}
