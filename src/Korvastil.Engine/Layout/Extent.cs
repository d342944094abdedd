namespace Korvastil.Engine.Layout;

/// <summary>The room that something asks for along one axis.</summary>
/// <param name="Flexible">Its share of what is left once all have their preferred size.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    /// <summary>
    /// What a node asks for: whatever its <see cref="LayoutElement"/> states; else the size it was given, which is never
    /// squeezed; else, where it was given none, that of its content. A height is for the node's present width.
    /// </summary>
    public static Extent Of(Node node, Axis axis)
    {
        var own = SizeFitter.Fits(node, axis) ? 0 : node.OwnSize(axis);
        var extent = own > 0 ? new Extent(own, own) : OfContent(node, axis);
        return node.LayoutElement is { Enabled: true } element ? element.Override(extent, axis) : extent;
    }

    private static Extent OfContent(Node node, Axis axis)
    {
        if (LayoutGroup.On(node) is { } group)
            return group.MeasureItems(axis);

        var preferred = 0f;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true, AsLayoutSize: { } content })
                preferred = MathF.Max(preferred, axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight);
        }
        return new Extent(0, preferred);
    }
}
