using Korvastil.Engine.Drawing;

namespace Korvastil.Engine.Input;

/// <summary>
/// A shape in the world that takes pointers where no interface covers it. Of several, the one whose picture is drawn last
/// wins: that is the first world graphic on or below its node, or else the nearest above it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Moves the shape from the node's pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The box around the shape, in the world. It can be read while the collider is off.</summary>
    public Rect Bounds => ShapeBounds.Transform(Matrix3x2.CreateTranslation(Offset) * Node.LocalToWorld);

    /// <summary>The box around the shape, in the node's space and before the offset.</summary>
    protected abstract Rect ShapeBounds { get; }

    public bool Contains(Vector2 worldPoint) =>
        Node.LocalToWorld.GetDeterminant() != 0 && ShapeContains(Node.ToLocal(worldPoint) - Offset);

    protected abstract bool ShapeContains(Vector2 point);

    internal static Collider? TopAt(Vector2 screenPoint)
    {
        Collider? top = null;
        foreach (var scene in App.State<SceneStack>().Scenes)
        {
            if (Camera.Of(scene) is not { OffscreenSize: null } camera)
                continue;
            foreach (var root in scene.RootList)
                FindTop(root, camera.ScreenToWorld(screenPoint), ref top);
        }
        return top;
    }

    private static void FindTop(Node node, Vector2 worldPoint, ref Collider? top)
    {
        if (!node.IsActive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { Enabled: true } collider && collider.Contains(worldPoint)
                && (top is null || collider.Depth().CompareTo(top.Depth()) >= 0))
            {
                top = collider;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            FindTop(node.Children[i], worldPoint, ref top);
    }

    private (int Camera, int Layer, int Order) Depth()
    {
        var camera = Camera.Of(Node.Scene) is { } own ? Camera.Running.IndexOf(own) : -1;
        var picture = Node.GetInChildren<WorldGraphic>() ?? Node.GetInParents<WorldGraphic>();
        return (camera, (int)(picture?.SortingLayer ?? SortingLayer.Default), picture?.SortingOrder ?? 0);
    }
}
