namespace Korvastil.Engine.Drawing;

/// <summary>A coarse grid of where a picture is not transparent. Points are fractions of the picture, y up.</summary>
internal sealed class Silhouette
{
    private const int Cells = 64;
    private const float LeastAlpha = 0.1f;

    private readonly bool[] _covered = new bool[Cells * Cells];

    public Silhouette(Sprite sprite)
    {
        using var picture = sprite.ToTexture(new Vector2Int(Cells, Cells));
        for (var i = 0; i < _covered.Length; i++)
            _covered[i] = picture.GetPixel(i % Cells, i / Cells).A >= LeastAlpha;
    }

    public bool Covers(Vector2 point) =>
        point is { X: >= 0 and < 1, Y: >= 0 and < 1 } && _covered[(int)(point.Y * Cells) * Cells + (int)(point.X * Cells)];

    /// <summary>One quad for each run of covered cells in a row, laid over <paramref name="area"/>.</summary>
    public Mesh ToMesh(Rect area)
    {
        var mesh = new Mesh();
        var cell = area.Size / Cells;
        for (var y = 0; y < Cells; y++)
        {
            var row = _covered.AsSpan(y * Cells, Cells);
            foreach (var run in ((ReadOnlySpan<bool>)row).Split(false))
            {
                var (x, length) = run.GetOffsetAndLength(Cells);
                if (length > 0)
                    mesh.AddQuad(new Rect(area.X + x * cell.X, area.Y + y * cell.Y, length * cell.X, cell.Y));
            }
        }
        return mesh;
    }
}
