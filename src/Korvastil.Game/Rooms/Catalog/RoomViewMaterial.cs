namespace Korvastil.Game.Rooms.Catalog;

/// <summary>How a window view's picture is shaded, so that one drawing can serve several views.</summary>
public sealed record RoomViewMaterial(Color Color, bool Grey = false);
