namespace Korvastil.Game.Core.Tools;

/// <summary>Showing, hiding and clearing nodes that may already be gone.</summary>
public static partial class Extensions
{
    public static void SetActiveSafe(this Node? node, bool active) => node.OrNull()?.Active = active;

    public static void SetActiveSafe(this Component? component, bool active) => component.OrNull()?.Node.Active = active;

    /// <summary>The others are detached at once, so the node's child count is right before they are destroyed.</summary>
    public static void DestroyAllChildrenButCount(this Node node, int count)
    {
        for (var i = node.Children.Count - 1; i >= Math.Max(count, 0); i--)
        {
            var child = node.Children[i];
            child.SetParent(null);
            child.Destroy();
        }
    }

    public static void DestroyAllChildren(this Node node) => node.DestroyAllChildrenButCount(0);

    public static void StretchRectTransform(this Node node) => node.Stretched();
}
