namespace Korvastil.Engine.Layout;

/// <summary>States what its node asks of the group around it. What is left null follows <see cref="Extent.Of"/>.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither places the node nor keeps room for it.</summary>
    public bool Ignored { get; set; }

    public float? MinWidth { get; set; }
    public float? MinHeight { get; set; }
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }
    public float? FlexibleWidth { get; set; }
    public float? FlexibleHeight { get; set; }

    internal Extent Override(Extent extent, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        var least = min ?? MathF.Min(extent.Min, preferred ?? extent.Min);
        return new Extent(least, MathF.Max(least, preferred ?? extent.Preferred), flexible ?? extent.Flexible);
    }
}
