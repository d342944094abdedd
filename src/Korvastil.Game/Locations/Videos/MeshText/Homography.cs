/*
 * Onto solves the eight coefficients from four corners, and Map applies them with a perspective
 * divide.
 */
namespace Korvastil.Game.Locations.Videos.MeshText;

/// <summary>A projective map of the unit square onto a quadrilateral.</summary>
public readonly record struct Homography(float A, float B, float C, float D, float E, float F, float G, float H)
{
    /// <summary>The map that takes (0, 0), (1, 0), (1, 1) and (0, 1) to the corners, or null if they span no plane.</summary>
    public static Homography? Onto(in Quadrilateral corners)
    {
        const float epsilon = SpineMeshTextFollower.DEGENERATE_EPSILON;
        var (p00, p10, p11, p01) = corners;
        var skew = p00 - p10 + p11 - p01;
        // No skew means a parallelogram, which needs no perspective: (0, 0), (2, 0), (3, 1), (1,
        // 1) give u = (2, 0) and v = (1, 1), with G and H zero.
        if (MathF.Abs(skew.X) < epsilon && MathF.Abs(skew.Y) < epsilon)
        {
            var (u, v) = (p10 - p00, p11 - p10);
            return MathF.Abs(Vector2.Cross(u, v)) > epsilon ? new Homography(u.X, v.X, p00.X, u.Y, v.Y, p00.Y, 0, 0) : null;
        }

        var (right, top) = (p10 - p11, p01 - p11);
        var denominator = Vector2.Cross(right, top);
        if (MathF.Abs(denominator) < epsilon)
            return null;
        var (g, h) = (Vector2.Cross(skew, top) / denominator, Vector2.Cross(right, skew) / denominator);
        // Map divides by 1 + g at (1, 0), so across + p00 must equal p10 * (1 + g); up does the
        // same with h.
        var (across, up) = (p10 - p00 + g * p10, p01 - p00 + h * p01);
        return new Homography(across.X, up.X, p00.X, across.Y, up.Y, p00.Y, g, h);
    }

    public Vector2 Map(Vector2 point) =>
        new Vector2(A * point.X + B * point.Y + C, D * point.X + E * point.Y + F) / (G * point.X + H * point.Y + 1);
}
