namespace Korvastil.Game.UI.Popups;

/// <summary>The side of a popup that carries its pointer, so the popup itself lies on the opposite side of its anchor.</summary>
public enum PopupDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <param name="ScreenPosition">The anchor, in screen pixels.</param>
/// <param name="DurationOverride">Seconds between fading in and fading out.</param>
/// <param name="OffsetOverride">The distance from the anchor, in canvas units.</param>
public readonly record struct PopupRequest(
    PopupData Data,
    PopupDirection Direction,
    Vector2 ScreenPosition,
    float? DurationOverride = null,
    float? OffsetOverride = null,
    WindowLayer Layer = WindowLayer.Overlay)
{
    public PopupType Type => Data.Type;
}
