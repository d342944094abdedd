namespace Korvastil.Engine.Layout;

/// <summary>Sets its items at their preferred widths like words on a page. Each line is aligned by itself.</summary>
public sealed class WrapLayout : LayoutGroup
{
    /// <summary>Where a line breaks, not counting the padding. An item that is wider has a line to itself.</summary>
    public required float MaxLineWidth { get; set => Change(ref field, value); }

    /// <summary>The height of every line, and so of every item.</summary>
    public required float LineHeight { get; set => Change(ref field, value); }

    /// <summary>Between the items of a line.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    protected override Extent Measure(Axis axis)
    {
        var content = 0f;
        for (var first = 0; first < Items.Count;)
        {
            (first, var width) = LineFrom(first);
            content = axis == Axis.Horizontal ? MathF.Max(content, width) : content + LineHeight;
        }
        var size = content + Padding.Total(axis);
        return new Extent(size, size);
    }

    protected override void Arrange(Axis axis)
    {
        var top = AlignedStart(Axis.Vertical, Measure(Axis.Vertical).Preferred - Padding.Total(Axis.Vertical));
        for (var i = 0; i < Items.Count; top += LineHeight)
        {
            var (end, width) = LineFrom(i);
            for (var left = AlignedStart(Axis.Horizontal, width); i < end; i++)
            {
                var (start, size) = axis == Axis.Horizontal ? (left, WidthOf(i)) : (top, LineHeight);
                Place(Items[i], axis, start, size);
                left += WidthOf(i) + Spacing;
            }
        }
    }

    /// <summary>The index after the line's last item, and the line's width.</summary>
    private (int End, float Width) LineFrom(int first)
    {
        var (end, width) = (first + 1, WidthOf(first));
        while (end < Items.Count && width + Spacing + WidthOf(end) <= MaxLineWidth)
            width += Spacing + WidthOf(end++);
        return (end, width);
    }

    private float WidthOf(int index) => Extent.Of(Items[index], Axis.Horizontal).Preferred;
}
