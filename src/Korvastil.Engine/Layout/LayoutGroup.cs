namespace Korvastil.Engine.Layout;

/// <summary>
/// Sizes and places the active children of its node: all widths first, then all heights. Along an axis on which the node has
/// no size of its own and isn't stretched, it takes the size of its content.
/// </summary>
public abstract class LayoutGroup : LayoutDriver
{
    private readonly List<Node> _items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the items go when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The children to lay out, in order.</summary>
    protected IReadOnlyList<Node> Items => _items;

    internal static LayoutGroup? On(Node? node) => node?.LayoutGroup is { Enabled: true } group ? group : null;

    internal static bool IsItem(Node node) =>
        node.Active && On(node.Parent) is not null && node.LayoutElement is not { Enabled: true, Ignored: true };

    internal Extent MeasureItems(Axis axis)
    {
        CollectItems();
        return Measure(axis);
    }

    internal void ArrangeItems(Axis axis)
    {
        CollectItems();
        Arrange(axis);
    }

    /// <summary>The room that the items need, padding included.</summary>
    protected abstract Extent Measure(Axis axis);

    /// <summary>Calls <see cref="Place"/> for each item.</summary>
    protected abstract void Arrange(Axis axis);

    /// <param name="start">The distance from this node's left or top edge to the item's.</param>
    protected static void Place(Node item, Axis axis, float start, float size)
    {
        item.AnchorAndDriveSize(axis, Anchor.TopLeft.On(axis), size);
        var position = axis == Axis.Horizontal ? start + size * item.Pivot.X : -start - size * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.With(axis, position);
    }

    /// <summary>The node's size less the padding.</summary>
    protected float InnerSize(Axis axis) => Node.Size.On(axis) - Padding.Total(axis);

    /// <summary>Where something of that size starts, by padding and alignment.</summary>
    protected float AlignedStart(Axis axis, float size) =>
        Padding.Before(axis) + (InnerSize(axis) - size) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    private protected override void CollectRequests(List<Request> requests)
    {
        base.CollectRequests(requests);
        CollectItems();
        foreach (var item in _items)
            requests.Add(Request.Of(item));
    }

    private void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (IsItem(Node.Children[i]))
                _items.Add(Node.Children[i]);
        }
    }
}
