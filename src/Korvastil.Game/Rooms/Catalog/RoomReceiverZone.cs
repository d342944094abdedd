using Korvastil.Engine.Device;

namespace Korvastil.Game.Rooms.Catalog;

/// <summary>
/// An area that takes items, in the frame of its owner: the room, or the item that carries it. The operations that change it
/// are for authoring; the game only reads zones.
/// </summary>
public sealed class RoomReceiverZone
{
    public const int MIN_POLYGON_POINTS = 3;
    public const int MIN_CAPACITY = 1;
    public const int MAX_CAPACITY = 32;

    private const int IdLength = 12;

    private static readonly Color NoGroupColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>Unique within its owner. Saves name it.</summary>
    public required string Id { get; init; }

    public string? Label { get; init; }

    /// <summary>For a polygon, the bounds of its points.</summary>
    public Rect Rect { get; set; } = new(-50, 0, 100, 20);

    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public IReadOnlyList<RoomPlacementGroup> Accepts { get; init; } = [];

    public int Capacity { get; init; } = MIN_CAPACITY;

    /// <summary>The capacity as placement counts it.</summary>
    public int EffectiveCapacity => Math.Max(MIN_CAPACITY, Capacity);

    public bool IsPolygon => Points.Count >= MIN_POLYGON_POINTS;

    public static string NewId() => Rng.NewGuid().ToString("N")[..IdLength];

    public string GetDisplayName() => string.IsNullOrEmpty(Label) ? Id : Label;

    public bool ContainsPoint(Vector2 point) =>
        IsPolygon ? RoomZoneGeometry.ContainsPoint(Points, point, 0) : Rect.Contains(point);

    public bool ContainsRect(Rect rect, float tolerance) => IsPolygon
        ? RoomZoneGeometry.ContainsRect(Points, rect, tolerance)
        : rect.X >= Rect.X - tolerance && rect.Right <= Rect.Right + tolerance
            && rect.Y >= Rect.Y - tolerance && rect.Top <= Rect.Top + tolerance;

    public bool AcceptsGroup(RoomPlacementGroup? group) => group is not null && Accepts.Contains(group);

    public Color GetColor() => Accepts is [var first, ..] ? first.Color : NoGroupColor;

    public IReadOnlyList<Vector2> GetOutline()
    {
        List<Vector2> outline = [];
        GetOutline(outline);
        return outline;
    }

    /// <summary>Refills a list that the caller keeps.</summary>
    public void GetOutline(List<Vector2> outline)
    {
        outline.Clear();
        if (IsPolygon)
            outline.AddRange(Points);
        else
            RoomZoneGeometry.AddCorners(Rect, outline);
    }

    public void RefreshBounds()
    {
        if (IsPolygon)
            Rect = RoomZoneGeometry.GetBounds(Points);
    }

    public void Offset(Vector2 delta)
    {
        Rect = Rect.MovedBy(delta);
        Points = [.. Points.Select(point => point + delta)];
    }

    /// <summary>Stretches the zone, with its points, over another rectangle.</summary>
    public void SetBounds(Rect bounds)
    {
        Points = [.. Points.Select(point => bounds.PointAt(Rect.FractionOf(point)))];
        Rect = bounds;
    }

    public void ConvertToPolygon() => Points = GetOutline();

    public void ConvertToRect()
    {
        RefreshBounds();
        Points = [];
    }

    public RoomReceiverZone Clone() =>
        new() { Id = NewId(), Label = Label, Rect = Rect, Points = [.. Points], Accepts = [.. Accepts], Capacity = Capacity };
}
