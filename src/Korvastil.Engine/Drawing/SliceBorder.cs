namespace Korvastil.Engine.Drawing;

/// <summary>The margins of a nine-slice picture that keep their size when it is stretched, in the picture's units.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;

    /// <summary>The largest factor on all four margins, up to <paramref name="wanted"/>, at which they fit the size.</summary>
    internal float ScaleToFit(Vector2 size, float wanted)
    {
        if (Left + Right > 0)
            wanted = MathF.Min(wanted, size.X / (Left + Right));
        return Top + Bottom > 0 ? MathF.Min(wanted, size.Y / (Top + Bottom)) : wanted;
    }

    /// <summary>Where a point of the stretched picture comes from. Both are measured from the bottom left corner.</summary>
    internal Vector2 Unstretch(Vector2 point, Vector2 stretched, Vector2 natural) =>
        new(Unstretch(point.X, Left, Right, stretched.X, natural.X), Unstretch(point.Y, Bottom, Top, stretched.Y, natural.Y));

    private static float Unstretch(float at, float start, float end, float stretched, float natural)
    {
        if (at <= start)
            return at;
        return at >= stretched - end
            ? natural - (stretched - at)
            : float.Lerp(start, natural - end, Maths.InverseLerp(start, stretched - end, at));
    }
}
