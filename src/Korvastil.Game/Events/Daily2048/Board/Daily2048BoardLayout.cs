using Korvastil.Game.Events.Daily2048.Rules;

namespace Korvastil.Game.Events.Daily2048.Board;

public static class Daily2048BoardLayout
{
    private const float CellSide = 240;
    private const float CellPitch = 248;

    /// <summary>The tray, with column 0 at the left and row 0 at the top.</summary>
    public static Daily2048BoardController Board()
    {
        var cells = Enumerable.Range(0, Tile2048Grid.Size)
            .Select(index => Cell(new Vector2Int(index % Tile2048Grid.Width, index / Tile2048Grid.Width)))
            .ToList();
        var field = new Node("Field").Stretched(64, 64, 64, 72).Add([.. cells]).Add(new Node("Tiles").As(out var tiles));
        return Kit.Plate("daily2048/tray").Sized(1112, 1120).Node.Add(field)
            .Attach(new Daily2048BoardController { TilesContainer = tiles, CellViews = cells });
    }

    [NamedTemplate("Daily2048/Tile")]
    public static Node Tile()
    {
        var face = TileFace(CellSide, out var number);
        var animation = new Tile2048AnimationController();
        var view = new Tile2048View { Background = face, AnimationController = animation, NumTileText = number };
        return face.With(animation, view);
    }

    /// <summary>A tile's picture at any size, with a label where the drawings leave room for the number.</summary>
    public static Image TileFace(float side, out Label number, string? art = null)
    {
        number = Kit.Number(MathF.Max(side * 0.24f, Kit.SmallestFontSize)).Sized(side * 0.9f, side * 0.4f).At(0, side * -0.273f);
        return Kit.Icon(art, side).Holding(number);
    }

    // Placed by hand, not by a grid layout, since the first tiles ask for their cells before any layout has run.
    private static Tile2048CellView Cell(Vector2Int cell) => Kit.Icon("daily2048/cell", CellSide)
        .At((cell.X - (Tile2048Grid.Width - 1) / 2f) * CellPitch, ((Tile2048Grid.Height - 1) / 2f - cell.Y) * CellPitch)
        .Node.Attach(new Tile2048CellView { Coordinates = cell });
}
