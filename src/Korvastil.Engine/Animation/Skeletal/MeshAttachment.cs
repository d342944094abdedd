namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A sprite on triangles whose points follow several bones, each by its weight.</summary>
public sealed class MeshAttachment : Attachment
{
    private Vector2[] _uvs = [];
    private int[] _indices = [];
    private Influence[][] _influences = [];

    /// <summary>Columns and rows of an even grid over the sprite, for a mesh that gives no <see cref="Points"/>.</summary>
    public Vector2Int Grid { get; init; } = new(1, 1);

    /// <summary>As fractions of the sprite from its top left, the way its drawing is measured.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>Three indices of <see cref="Points"/> for each triangle.</summary>
    public IReadOnlyList<int> Triangles { get; init; } = [];

    /// <summary>For each point, its share of each bone. A point with none follows the slot's bone.</summary>
    public IReadOnlyList<Dictionary<string, float>> Weights { get; init; } = [];

    /// <summary>In place of <see cref="Weights"/>: bones that share every point, the nearer the more.</summary>
    public IReadOnlyList<string> Bones { get; init; } = [];

    /// <summary>The points in use, given or from the grid.</summary>
    public ReadOnlySpan<Vector2> Uvs => _uvs;

    /// <summary>The triangles in use, as indices of <see cref="Uvs"/>.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>Fills in where each of <see cref="Uvs"/> is now, in the skeleton's space.</summary>
    public void ComputeVertices(Skeleton skeleton, Span<Vector2> vertices)
    {
        for (var i = 0; i < _influences.Length; i++)
        {
            var sum = Vector2.Zero;
            foreach (var (bone, point, weight) in _influences[i])
                sum += Vector2.Transform(point, skeleton.TransformOf(bone)) * weight;
            vertices[i] = sum;
        }
    }

    /// <summary>Ties the points to the bones of a skeleton that is in its setup pose.</summary>
    internal void Bind(Skeleton setup, string? slotBone)
    {
        (_uvs, _indices) = Points.Count > 0 ? ([.. Points], [.. Triangles]) : MakeGrid();
        if (_indices.Length == 0 || _indices.Length % 3 != 0 || _indices.Any(index => index < 0 || index >= _uvs.Length))
            throw new InvalidDataException($"The mesh of {Sprite.Name} needs triangles, each of three of its points.");
        if (Weights.Count > 0 && Weights.Count != _uvs.Length)
            throw new InvalidDataException($"The mesh of {Sprite.Name} has {_uvs.Length} points but {Weights.Count} weights.");

        var home = setup.Data.BoneIndex(slotBone);
        _influences = [.. _uvs.Select((uv, index) => BindPoint(setup, home, uv, index))];
    }

    private Influence[] BindPoint(Skeleton setup, int home, Vector2 uv, int index)
    {
        var onBone = Vector2.Transform(Area.Min + Area.Size * new Vector2(uv.X, 1 - uv.Y), Placement);
        var point = Vector2.Transform(onBone, setup.TransformOf(home));
        var shares = Weights.Count > 0 ? Weights[index] : Bones.ToDictionary(bone => bone, bone => Nearness(setup, bone, point));
        var total = shares.Values.Sum();
        if (total <= 0)
            return [new Influence(home, onBone, 1)];

        return [.. shares.Select(share =>
        {
            var bone = setup.Data.BoneIndex(share.Key);
            return Matrix3x2.Invert(setup.TransformOf(bone), out var toBone)
                ? new Influence(bone, Vector2.Transform(point, toBone), share.Value / total)
                : throw new InvalidDataException($"The bone \"{share.Key}\" can't hold a mesh: its setup scale is 0.");
        })];
    }

    private static float Nearness(Skeleton setup, string bone, Vector2 point) =>
        1 / MathF.Max(Vector2.DistanceSquared(setup.TransformOf(setup.Data.BoneIndex(bone)).Translation, point), 1e-6f);

    private (Vector2[] Uvs, int[] Indices) MakeGrid()
    {
        var (columns, rows) = (Grid.X, Grid.Y);
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (here, below) = (uvs.Count, uvs.Count + columns + 1);
                uvs.Add(new Vector2((float)column / columns, (float)row / rows));
                if (row < rows && column < columns)
                    indices.AddRange(here, below, below + 1, here, below + 1, here + 1);
            }
        }
        return ([.. uvs], [.. indices]);
    }

    /// <param name="Point">In the bone's space.</param>
    private readonly record struct Influence(int Bone, Vector2 Point, float Weight);
}
