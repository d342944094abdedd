namespace Korvastil.Game.Locations.Videos.MeshText;

/// <summary>The corners of a text's plane.</summary>
public readonly record struct Quadrilateral(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    /// <summary>Positive while the corners run anticlockwise.</summary>
    public float SignedArea => Vector2.Cross(TopRight - BottomLeft, TopLeft - BottomRight) / 2;

    /// <summary>The plane's smaller stretch over its larger: 1 for a square, and 0 when seen edge-on.</summary>
    public float Anisotropy
    {
        get
        {
            var across = (BottomRight - BottomLeft + (TopRight - TopLeft)) / 2;
            var up = (TopRight - BottomRight + (TopLeft - BottomLeft)) / 2;
            var sum = across.LengthSquared() + up.LengthSquared();
            var area = MathF.Abs(Vector2.Cross(across, up));
            var larger = (sum + MathF.Sqrt(MathF.Max(0, sum * sum - 4 * area * area))) / 2;
            return larger > SpineMeshTextFollower.DEGENERATE_EPSILON ? area / larger : 0;
        }
    }
}
