/*
 * Holds one item list per container for a single HUD state. HUDGeneralConfig picks the first asset
 * whose InitialState matches, and HUDController then asks it for the list of each container in
 * turn.
 */
namespace Korvastil.Game.Hud;

/// <summary>The items of one HUD state, in their order inside each container.</summary>
public sealed class HUDSettings : Asset
{
    public HUDState InitialState { get; init; }

    public IReadOnlyList<HUDPanelItemType> TopLeftPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> TopRightPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> TopMiddlePanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> LeftPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> RightPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> BottomPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> MainPanelItems { get; init; } = [];
    public IReadOnlyList<HUDPanelItemType> BottomRightPanelItems { get; init; } = [];

    /// <summary>
    /// Container and list names differ in places: TopCenter gives TopMiddlePanelItems, BottomCenter
    /// gives BottomPanelItems, and Center gives MainPanelItems. A container without a case here
    /// gives null, which the controller treats as an empty list, so a new enum value also needs a
    /// case.
    /// </summary>
    public IReadOnlyList<HUDPanelItemType>? GetList(ContainerHudType container) => container switch
    {
        ContainerHudType.TopLeft => TopLeftPanelItems,
        ContainerHudType.TopRight => TopRightPanelItems,
        ContainerHudType.TopCenter => TopMiddlePanelItems,
        ContainerHudType.BottomCenter => BottomPanelItems,
        ContainerHudType.Left => LeftPanelItems,
        ContainerHudType.Right => RightPanelItems,
        ContainerHudType.Center => MainPanelItems,
        ContainerHudType.BottomRight => BottomRightPanelItems,
        _ => null,
    };
}
