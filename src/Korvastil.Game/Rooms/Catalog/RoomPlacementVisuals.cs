/*
 * Holds the colours, sprites, lengths and times of the room scene, each with a default where one
 * makes sense. The carousel reads the catalog's instance, or a new one with these defaults when
 * there is no catalog.
 */
namespace Korvastil.Game.Rooms.Catalog;

/// <summary>Tuning of the room scene. Lengths are room units and times seconds, unless they say otherwise.</summary>
public sealed class RoomPlacementVisuals
{
    public Color ValidTint { get; init; } = Color.White;

    public Color InvalidTint { get; init; } = new(1, 0.45f, 0.45f, 0.85f);

    public Color RemoveTint { get; init; } = new(1, 1, 1, 0.45f);

    public Color FullZoneColor { get; init; } = new(0.55f, 0.55f, 0.55f);

    public Color SelectionColor { get; init; } = new(1, 0.85f, 0.3f);

    public float MagnetRadius { get; init; } = 90;

    /// <summary>In screen pixels.</summary>
    public float EdgeScrollZone { get; init; } = 80;

    public float EdgeScrollSpeed { get; init; } = 600;

    public float BorderWidth { get; init; } = 4;

    public Sprite? NewMarker { get; init; }

    /// <summary>
    /// Works only together with LockedCellBackground: a cell swaps its background when it has both.
    /// </summary>
    public Sprite? OwnedCellBackground { get; init; }

    public Sprite? LockedCellBackground { get; init; }

    public Sprite? TabSelectedMarker { get; init; }

    public float TabSelectedMarkerScale { get; init; } = 1.9f;

    /// <summary>
    /// Armed at 10, a cell buys on a tap up to 13 and is disarmed after that.
    /// </summary>
    public float PurchaseConfirmTime { get; init; } = 3;

    public float HintDuration { get; init; } = 1.6f;

    public float FocusDuration { get; init; } = 0.45f;
}
