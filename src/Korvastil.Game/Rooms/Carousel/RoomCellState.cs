namespace Korvastil.Game.Rooms.Carousel;

/// <summary>What a cell shows about its item.</summary>
/// <param name="Compatible">The selected zone, if there is one, accepts the item.</param>
/// <param name="Highlighted">A placed copy of the item is selected.</param>
public readonly record struct RoomCellState(int FreeCopies, bool Buyable, bool IsNew, bool Compatible, bool Highlighted);
