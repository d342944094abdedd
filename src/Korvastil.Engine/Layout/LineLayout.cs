namespace Korvastil.Engine.Layout;

/// <summary>
/// Puts its items one after another. Short of room they shrink from their preferred size towards their least; room to spare
/// goes to the flexible ones.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes the items fill the width: in a row they share it, in a column each takes all of it.</summary>
    public bool StretchWidth { get; set => Change(ref field, value); }

    /// <summary>Makes the items fill the height: in a column they share it, in a row each takes all of it.</summary>
    public bool StretchHeight { get; set => Change(ref field, value); }

    private float TotalSpacing => Spacing * Math.Max(0, Items.Count - 1);

    protected override Extent Measure(Axis axis)
    {
        var (min, preferred, flexible) = (0f, 0f, 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Extent.Of(Items[i], axis);
            min = axis == direction ? min + item.Min : MathF.Max(min, item.Min);
            preferred = axis == direction ? preferred + item.Preferred : MathF.Max(preferred, item.Preferred);
            flexible = MathF.Max(flexible, item.Flexible);
        }
        var gaps = Padding.Total(axis) + (axis == direction ? TotalSpacing : 0);
        return new Extent(min + gaps, preferred + gaps, flexible);
    }

    protected override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        var totalShares = 0f;
        for (var i = 0; i < Items.Count; i++)
            totalShares += SharesOf(Extent.Of(Items[i], axis), axis);

        var total = Measure(axis);
        var room = Node.Size.On(axis);
        var spare = MathF.Max(0, room - total.Preferred);
        var fullness = Maths.InverseLerp(total.Min, total.Preferred, room);
        var start = AlignedStart(axis, InnerSize(axis) - (totalShares > 0 ? 0 : spare));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Extent.Of(Items[i], axis);
            var size = float.Lerp(item.Min, item.Preferred, fullness);
            if (totalShares > 0)
                size += spare * SharesOf(item, axis) / totalShares;
            Place(Items[i], axis, start, size);
            start += size + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = MathF.Max(0, InnerSize(axis));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Extent.Of(Items[i], axis);
            var size = SharesOf(item, axis) > 0 ? room : Math.Clamp(room, item.Min, MathF.Max(item.Min, item.Preferred));
            Place(Items[i], axis, AlignedStart(axis, size), size);
        }
    }

    private float SharesOf(Extent item, Axis axis) =>
        (axis == Axis.Horizontal ? StretchWidth : StretchHeight) ? MathF.Max(1, item.Flexible) : item.Flexible;
}
