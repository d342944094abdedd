namespace Korvastil.Game.UI.Popups;

public sealed class PopupConfig : Asset
{
    public required IReadOnlyDictionary<PopupType, Template<BasePopup>> Prefabs { get; init; }

    public required Template<IconTextListItem> IconTextListItemPrefab { get; init; }

    /// <summary>Seconds between fading in and fading out.</summary>
    public float DefaultDuration { get; init; } = 1.5f;

    /// <summary>The distance from the anchor.</summary>
    public float DefaultOffset { get; init; }

    /// <summary>How near a popup may come to the screen's edge.</summary>
    public float ScreenEdgePadding { get; init; }

    /// <summary>How near the pointer may come to the popup's own edge.</summary>
    public float CornerEdgePadding { get; init; }

    public Template<BasePopup>? GetPrefab(PopupType type) => Prefabs.GetValueOrDefault(type);
}
