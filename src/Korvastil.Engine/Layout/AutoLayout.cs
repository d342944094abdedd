namespace Korvastil.Engine.Layout;

/// <summary>Runs the groups and fitters. The engine does so before drawing, hit-testing and end-of-frame waits.</summary>
public static class AutoLayout
{
    // One layout can change what another depends on, across plain nodes. Any that feed each other go on in the next frame.
    private const int MaxPasses = 8;

    /// <summary>Rebuilds every running layout whose inputs have changed.</summary>
    /// <returns>False when some were still changing after the most passes that one call makes.</returns>
    public static bool RebuildChanged()
    {
        var drivers = LayoutDriver.Running;
        var isSettled = false;
        for (var pass = 0; !isSettled && pass < MaxPasses; pass++)
        {
            isSettled = true;
            for (var i = 0; i < drivers.Count; i++)
                isSettled &= !RebuildIfChanged(drivers[i]);
        }
        return isSettled;
    }

    /// <summary>Lays out the node, the groups that place it and all below it now, changed or not, in a scene or not.</summary>
    public static void RebuildLayout(this Node node)
    {
        Rebuild(RootOf(node));
        RebuildRootsBelow(node);
    }

    internal static void RebuildIfChanged(Node node)
    {
        if (node.Get<LayoutDriver>() is { IsRunning: true } driver)
            RebuildIfChanged(driver);
    }

    private static bool RebuildIfChanged(LayoutDriver driver)
    {
        try
        {
            if (!driver.HasChanged())
                return false;
            Rebuild(RootOf(driver.Node));
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static void RebuildRootsBelow(Node node)
    {
        foreach (var child in node.Children.Where(child => child.Active).ToArray())
        {
            if (!LayoutGroup.IsItem(child))
                Rebuild(child);
            RebuildRootsBelow(child);
        }
    }

    private static Node RootOf(Node node) => node.Parent is { } parent && LayoutGroup.IsItem(node) ? RootOf(parent) : node;

    private static void Rebuild(Node root)
    {
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            if (SizeFitter.Fits(root, axis) || IsUnsizedGroup(root, axis))
                root.DriveSize(axis, Extent.Of(root, axis).Preferred);
            Arrange(root, axis);
        }
        MarkBuilt(root);
    }

    private static bool IsUnsizedGroup(Node node, Axis axis) =>
        LayoutGroup.On(node) is not null && !node.IsStretched(axis) && node.OwnSize(axis) <= 0;

    private static void Arrange(Node node, Axis axis)
    {
        LayoutGroup.On(node)?.ArrangeItems(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (LayoutGroup.IsItem(node.Children[i]))
                Arrange(node.Children[i], axis);
        }
    }

    private static void MarkBuilt(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as LayoutDriver)?.MarkBuilt();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (LayoutGroup.IsItem(node.Children[i]))
                MarkBuilt(node.Children[i]);
        }
    }
}
