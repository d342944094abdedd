/*
 * Switches all nodes of a sequence on or off, in order.
 */
namespace Korvastil.Game.Locations;

public static class NodeSwitching
{
    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }
}
