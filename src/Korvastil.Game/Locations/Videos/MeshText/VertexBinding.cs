using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Locations.Videos.MeshText;

/// <summary>A point as a weighted sum of three vertices of a mesh.</summary>
public readonly record struct VertexBinding(int I0, int I1, int I2, float W0, float W1, float W2)
{
    /// <summary>Binds a point of the drawing to the triangle it lies in, or else to the one it lies least outside of.</summary>
    public static VertexBinding Find(MeshAttachment mesh, Vector2 point)
    {
        var uvs = mesh.Uvs;
        var triangles = mesh.Indices;
        var (best, bestWeight) = (default(VertexBinding), float.NegativeInfinity);
        for (var i = 0; i < triangles.Length && bestWeight < 0; i += 3)
        {
            var (a, b, c) = (uvs[triangles[i]], uvs[triangles[i + 1]], uvs[triangles[i + 2]]);
            var determinant = Vector2.Cross(a - c, b - c);
            if (MathF.Abs(determinant) < SpineMeshTextFollower.DEGENERATE_EPSILON)
                continue;
            var (wa, wb) = (Vector2.Cross(point - c, b - c) / determinant, Vector2.Cross(a - c, point - c) / determinant);
            var wc = 1 - wa - wb;
            var smallest = MathF.Min(wa, MathF.Min(wb, wc));
            if (smallest > bestWeight)
                (best, bestWeight) = (new VertexBinding(triangles[i], triangles[i + 1], triangles[i + 2], wa, wb, wc), smallest);
        }
        return best;
    }

    public Vector2 Evaluate(ReadOnlySpan<Vector2> vertices) => W0 * vertices[I0] + W1 * vertices[I1] + W2 * vertices[I2];
}
