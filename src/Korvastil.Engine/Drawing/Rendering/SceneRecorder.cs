/*
 * Turns cameras, canvases and graphics into the commands of a draw list, for the whole screen or
 * for one camera's picture. Both entry points collect layers, begin the list, record each layer
 * and empty the shared layer list. A canvas is walked as a tree that hands opacity and soft mask
 * down as arguments, while a lone graphic is drawn directly. The matrix fields belong to the list
 * and layer in progress, so Begin must run before RecordLayer, and that before Enter.
 */
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Walks the scenes in draw order and lets each graphic add itself to a list.</summary>
internal sealed class SceneRecorder
{
    private readonly List<DrawLayer> _layers = [];
    private Matrix3x2 _screenToDevice;
    private Matrix3x2 _worldToDevice;

    public void RecordScreen(DrawList list)
    {
        DrawOrder.CollectScreen(_layers);
        Begin(list, Screen.Size, Color.Black);
        var next = 0;
        foreach (var camera in Camera.Running)
        {
            if (camera.OffscreenSize is not null)
                continue;
            Clear(list, Screen.Size, camera.Background);
            // One cursor serves all cameras, so layers must come in the order of Camera.Running;
            // one whose camera has already passed holds back those behind it until the last loop.
            while (next < _layers.Count && _layers[next].Camera == camera)
                RecordLayer(list, _layers[next++]);
        }
        // Layers without a camera match none above and so land on top.
        while (next < _layers.Count)
            RecordLayer(list, _layers[next++]);
        _layers.Clear();
    }

    public void RecordCamera(DrawList list, Camera camera)
    {
        DrawOrder.CollectCamera(_layers, camera);
        Begin(list, camera.PixelSize, camera.Background);
        foreach (var layer in _layers)
            RecordLayer(list, layer);
        _layers.Clear();
    }

    private void Begin(DrawList list, Vector2Int size, Color background)
    {
        // Flips the vertical axis: at a height of 600, y = 0 goes to 600 and y = 600 to 0.
        _screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, size.Y);
        list.Begin(size);
        Clear(list, size, background);
    }

    private void Clear(DrawList list, Vector2Int size, Color color)
    {
        (list.Transform, list.Opacity) = (_screenToDevice, 1);
        list.AddRectangle(Rect.FromCorners(Vector2.Zero, size), color);
    }

    private void RecordLayer(DrawList list, in DrawLayer layer)
    {
        var node = layer.Source.Node;
        _worldToDevice = (layer.Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity) * _screenToDevice;
        if (layer.Source is Canvas canvas)
        {
            list.RestScale = canvas.Root.Mode == CanvasMode.World ? null : canvas.ScaleFactor;
            // Starts from the parent's alpha because RecordTree multiplies in the node's own
            // group, which would otherwise count twice.
            RecordTree(list, node, OpacityGroup.AlphaOf(node.Parent), softMask: null);
        }
        else if (layer.Source is Graphic graphic)
        {
            (list.RestScale, list.Opacity) = (null, OpacityGroup.AlphaOf(node));
            Draw(list, graphic);
        }
    }

    private void RecordTree(DrawList list, Node node, float opacity, SoftMask? softMask)
    {
        var (group, mask) = (node.OpacityGroup, node.Mask);
        if (group is { Enabled: true })
            opacity *= group.Alpha;
        if (opacity <= 0)
            return;

        mask = mask is { Enabled: true } ? mask : null;
        // The hidden shape is skipped among the components, yet still drawn as the mask's shape
        // once the children are recorded.
        var hidden = mask is GraphicMask { ShowGraphic: false } hiding ? hiding.Shape : null;
        list.Opacity = opacity;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].AsGraphic is not { IsRunning: true } graphic || graphic == hidden)
                continue;
            if (softMask is null)
                Draw(list, graphic);
            else
                DrawSoftly(list, graphic, softMask);
        }
        if (node.Children.Count > 0)
            RecordMaskedChildren(list, node, mask, opacity, softMask);
    }

    private void RecordMaskedChildren(DrawList list, Node node, Mask? mask, float opacity, SoftMask? softMask)
    {
        switch (mask)
        {
            case RectMask:
                Enter(list, node);
                list.PushClip(node.Rect);
                RecordChildren(list, node, opacity, softMask);
                list.Pop();
                break;
            // A graphic mask without a shape falls to the default case, which leaves the children
            // unclipped.
            case GraphicMask { Shape: { } shape }:
                Enter(list, node);
                list.PushMask(node.Rect);
                RecordChildren(list, node, opacity, softMask);
                list.BeginShape();
                Draw(list, shape);
                list.Pop();
                break;
            default:
                // The nearest soft mask replaces an outer one; the two are not combined.
                RecordChildren(list, node, opacity, mask as SoftMask ?? softMask);
                break;
        }
    }

    private void RecordChildren(DrawList list, Node node, float opacity, SoftMask? softMask)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!DrawOrder.IsSkipped(node.Children[i]))
                RecordTree(list, node.Children[i], opacity, softMask);
        }
    }

    private void DrawSoftly(DrawList list, Graphic graphic, SoftMask mask)
    {
        var area = mask.Node.Rect;
        Enter(list, mask.Node);
        var inside = list.MaskBounds(area);
        list.PushMask(area);
        Draw(list, graphic);
        list.BeginShape(mask.Inverted, graphic.SoftMaskWeight);
        // Drawing the graphic moved the transform to its own node, so the mask's must be set
        // again.
        Enter(list, mask.Node);
        if (mask.Sprite is null)
            list.AddRectangle(area, Color.White);
        else
            list.AddSliced(mask.Sprite, area, borderScale: 1, Color.White);
        list.Pop();
        if (mask.Inverted)
            DrawAround(list, graphic, inside);
    }

    // Drawing the rest in four plain pieces keeps the mask's layers as small as its hole.
    private void DrawAround(DrawList list, Graphic graphic, SKRectI hole)
    {
        var clip = list.Clip;
        // With a clip of 0 to 100 both ways and a hole from (20, 30) to (60, 70), the pieces are
        // rows 0–30 and 70–100 at full width, then columns 0–20 and 60–100 of rows 30–70. They
        // share no pixel, so nothing translucent is painted twice.
        ReadOnlySpan<SKRectI> pieces = !hole.HasArea ? [clip] :
        [
            new(clip.Left, clip.Top, clip.Right, hole.Top),
            new(clip.Left, hole.Bottom, clip.Right, clip.Bottom),
            new(clip.Left, hole.Top, hole.Left, hole.Bottom),
            new(hole.Right, hole.Top, clip.Right, hole.Bottom),
        ];
        foreach (var piece in pieces)
        {
            list.Clip = piece;
            Draw(list, graphic);
        }
        list.Clip = clip;
    }

    private void Draw(DrawList list, Graphic graphic)
    {
        var depth = list.Depth;
        Enter(list, graphic.Node);
        try
        {
            graphic.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Closes what the failed graphic left open, so that the caller's next Pop ends its own
            // clip or mask.
            while (list.Depth > depth)
                list.Pop();
        }
    }

    private void Enter(DrawList list, Node node) => list.Transform = node.LocalToWorld * _worldToDevice;
}
