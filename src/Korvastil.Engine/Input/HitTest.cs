using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Input;

/// <summary>What lies under a screen point, in the reverse of the order it is drawn in.</summary>
public static class HitTest
{
    /// <summary>Where a press would land: the top of the interface, or else the topmost collider.</summary>
    public static Node? Top(Vector2 screenPoint)
    {
        var hits = ListPool<Node>.Rent();
        Collect(screenPoint, hits, firstOnly: true);
        var top = hits.Count > 0 ? hits[0] : Collider.TopAt(screenPoint)?.Node;
        ListPool<Node>.Return(hits);
        return top;
    }

    /// <summary>Fills the list with the interface's nodes that catch the point, topmost first; no colliders.</summary>
    public static void All(Vector2 screenPoint, List<Node> hits) => Collect(screenPoint, hits, firstOnly: false);

    private static void Collect(Vector2 screenPoint, List<Node> hits, bool firstOnly)
    {
        AutoLayout.RebuildChanged();
        hits.Clear();
        var layers = ListPool<DrawLayer>.Rent();
        DrawOrder.CollectScreen(layers);
        for (var i = layers.Count - 1; i >= 0 && !(firstOnly && hits.Count > 0); i--)
        {
            var node = layers[i].Source.Node;
            if (layers[i].Source is Canvas && !IsBelowClosedGroup(node))
                Collect(node, screenPoint, layers[i].Camera?.ScreenToWorld(screenPoint) ?? screenPoint, hits, firstOnly);
        }
        ListPool<DrawLayer>.Return(layers);
    }

    // From the top down: the children, last drawn first, and then the node, which is drawn under them.
    private static void Collect(Node node, Vector2 screenPoint, Vector2 worldPoint, List<Node> hits, bool firstOnly)
    {
        var (group, mask) = (node.OpacityGroup, node.Mask);
        if (group is { Enabled: true, CatchesInput: false })
            return;
        mask = mask is { Enabled: true } ? mask : null;

        // Most nodes neither catch nor mask, and need no point of their own.
        var mayCatch = MayCatch(node);
        var localPoint = default(Vector2);
        var childrenMayCatch = true;
        if (mask is not null || mayCatch)
        {
            if (!Matrix3x2.Invert(node.LocalToWorld, out var toLocal))
                return;
            localPoint = Vector2.Transform(worldPoint, toLocal);
            childrenMayCatch = mask?.Contains(localPoint) != false;
        }
        else if (MathF.Abs(node.LocalToWorld.GetDeterminant()) < float.Epsilon)
        {
            // Squashed flat, as inverting would find: nothing in it can be hit.
            return;
        }

        for (var i = node.Children.Count - 1; childrenMayCatch && i >= 0; i--)
        {
            if (!DrawOrder.IsSkipped(node.Children[i]))
                Collect(node.Children[i], screenPoint, worldPoint, hits, firstOnly);
            if (firstOnly && hits.Count > 0)
                return;
        }
        if (mayCatch && node.Rect.Contains(localPoint) && PassesFilters(node, screenPoint))
            hits.Add(node);
    }

    private static bool MayCatch(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component.Enabled && (component.AsGraphic?.CatchesInput == true || component.AsHitArea?.CatchesInput == true))
                return true;
        }
        return false;
    }

    private static bool PassesFilters(Node node, Vector2 screenPoint)
    {
        var catches = true;
        for (var i = 0; catches && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and IHitFilter filter)
                catches = Ask(filter, screenPoint);
        }
        return catches;
    }

    private static bool Ask(IHitFilter filter, Vector2 screenPoint)
    {
        try
        {
            return filter.CatchesPoint(screenPoint);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return true;
        }
    }

    private static bool IsClosedGroup(Node node) => node.OpacityGroup is { Enabled: true, CatchesInput: false };

    private static bool IsBelowClosedGroup(Node node) =>
        node.Parent is { } parent && (IsClosedGroup(parent) || IsBelowClosedGroup(parent));
}
