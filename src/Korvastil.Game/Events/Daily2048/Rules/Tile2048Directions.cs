namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>The steps on the grid. Row 0 is drawn at the top, so <see cref="Up"/> goes down the screen.</summary>
public static class Tile2048Directions
{
    public static readonly Vector2Int Up = new(0, 1);
    public static readonly Vector2Int Down = new(0, -1);
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Right = new(1, 0);
}
