namespace Korvastil.Game.Events.Daily2048.Rules;

/// <summary>One tile. It stays the same object as it slides and grows.</summary>
public sealed class Tile2048Data(int number, int stateIndex, Vector2Int cell)
{
    public int Number { get; set; } = number;

    /// <summary>Its level, which can grow beyond the last of <see cref="Daily2048Config.TileStates"/>.</summary>
    public int StateIndex { get; set; } = stateIndex;

    /// <summary>Kept in step by the grid.</summary>
    public Vector2Int Cell { get; set; } = cell;

    /// <summary>Whether it has absorbed another in this move.</summary>
    public bool IsLocked { get; set; }
}
