namespace Korvastil.Game.Rooms.Catalog;

public static class RoomRects
{
    extension(Rect rect)
    {
        public Rect MovedBy(Vector2 offset) => rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };

        /// <summary>Where a point lies, from 0 to 1 across the rectangle and beyond; 0 along a side without length.</summary>
        public Vector2 FractionOf(Vector2 point) => new(
            rect.Width > 0 ? (point.X - rect.X) / rect.Width : 0,
            rect.Height > 0 ? (point.Y - rect.Y) / rect.Height : 0);

        public Vector2 PointAt(Vector2 fraction) => rect.Min + rect.Size * fraction;

        public Vector2 ClosestTo(Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);
    }
}
