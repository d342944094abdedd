namespace Korvastil.Desktop.Windowing;

/// <summary>The sizes that the window may have.</summary>
internal static class WindowShape
{
    public const float MinAspect = 4 / 3f;
    public const float MaxAspect = 2.4f;
    public const string Limits = "from 4:3 to 2.4:1, at least 640x360 and at most 8192 wide";

    private const int MaxWidth = 8192;
    private const float AspectTolerance = 0.005f;

    public static Vector2Int Smallest => new(640, 360);

    private static Vector2 Usual => new(1600, 900);

    public static bool Allows(Vector2Int size) =>
        size.X >= Smallest.X
        && size.Y >= Smallest.Y
        && size.X <= MaxWidth
        && (float)size.X / size.Y is >= MinAspect - AspectTolerance and <= MaxAspect + AspectTolerance;

    /// <summary>The usual size at the display's scale, or the largest of its shape that fits the room.</summary>
    public static Vector2Int Fitting(Vector2 room, float displayScale)
    {
        var scale = MathF.Min(displayScale, MathF.Min(room.X / Usual.X, room.Y / Usual.Y));
        var size = Vector2.Max(Usual * scale, Smallest);
        return new Vector2Int(Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }
}
