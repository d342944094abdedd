namespace Korvastil.Engine.Drawing;

/// <summary>One separately sorted thing: a canvas with its subtree, or a world graphic by itself.</summary>
/// <param name="Camera">The camera it is seen through; null for an overlay.</param>
internal readonly record struct DrawLayer(Component Source, Camera? Camera, SortingLayer Layer, int Order, int TreeIndex);

/// <summary>The back-to-front order that drawing follows and hit-testing reverses.</summary>
internal static class DrawOrder
{
    /// <summary>Fills the list with what is on screen: each camera's layers, then the overlays.</summary>
    public static void CollectScreen(List<DrawLayer> layers)
    {
        Collect(layers);
        layers.RemoveAll(static layer => layer.Camera is { IsRunning: false } or { OffscreenSize: not null });
    }

    /// <summary>Fills the list with what one camera sees.</summary>
    public static void CollectCamera(List<DrawLayer> layers, Camera camera)
    {
        Collect(layers);
        layers.RemoveAll(layer => layer.Camera != camera);
    }

    /// <summary>
    /// True for a child that a canvas's walk leaves out: inactive, under a disabled canvas, or a layer of its own.
    /// </summary>
    public static bool IsSkipped(Node child) =>
        !child.IsActive || child.Canvas is { Enabled: false } or { OverrideSorting: true };

    private static void Collect(List<DrawLayer> layers)
    {
        layers.Clear();
        var towards = App.State<OwnSortingPaths>().Mark();
        foreach (var scene in App.State<SceneStack>().Scenes)
        {
            var camera = Camera.Of(scene);
            foreach (var root in scene.RootList)
                Collect(layers, root, camera, inCanvas: false, towards);
        }
        layers.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
    }

    private static void Collect(List<DrawLayer> layers, Node node, Camera? sceneCamera, bool inCanvas, HashSet<Node> towards)
    {
        if (!node.IsActive)
            return;
        if (node.Canvas is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (!inCanvas || canvas.OverrideSorting)
                layers.Add(new DrawLayer(canvas, canvas.ViewCamera, canvas.SortingLayer, canvas.SortingOrder, layers.Count));
            inCanvas = true;
        }
        else if (!inCanvas && sceneCamera is not null && node.Get<WorldGraphic>() is { Enabled: true } graphic)
        {
            layers.Add(new DrawLayer(graphic, sceneCamera, graphic.SortingLayer, graphic.SortingOrder, layers.Count));
        }

        // Inside a canvas only a nested one that sorts itself is a layer, so the walk goes no further than the way to one.
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!inCanvas || towards.Contains(node.Children[i]))
                Collect(layers, node.Children[i], sceneCamera, inCanvas, towards);
        }
    }

    /// <summary>The running canvases that sort themselves, with every node above them.</summary>
    private sealed class OwnSortingPaths
    {
        private readonly HashSet<Node> _nodes = [];

        public HashSet<Node> Mark()
        {
            _nodes.Clear();
            var running = App.State<List<Canvas>>();
            for (var i = 0; i < running.Count; i++)
            {
                if (!running[i].OverrideSorting)
                    continue;
                var node = running[i].Node;
                while (node is not null && _nodes.Add(node))
                    node = node.Parent;
            }
            return _nodes;
        }
    }

    private static (int Camera, int Layer, int Order, int TreeIndex) SortKey(in DrawLayer layer) => layer.Camera is { } camera
        ? (Camera.Running.IndexOf(camera), (int)layer.Layer, layer.Order, layer.TreeIndex)
        : (int.MaxValue, 0, layer.Order, layer.TreeIndex);
}
