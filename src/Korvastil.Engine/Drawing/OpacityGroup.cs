namespace Korvastil.Engine.Drawing;

/// <summary>Fades a subtree and switches its input off. Nested groups multiply.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls below still stop pointers but don't react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the whole subtree. Alpha has no say in this.</summary>
    public bool CatchesInput { get; set; } = true;

    /// <summary>The product of the groups on the node and above it.</summary>
    public static float AlphaOf(Node? node) =>
        node is null ? 1 : (node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);
}
