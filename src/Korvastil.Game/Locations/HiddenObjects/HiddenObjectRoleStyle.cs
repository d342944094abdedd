using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

public sealed class HiddenObjectRoleStyle
{
    public HiddenObjectRole Role { get; init; }

    /// <summary>The colour of the item's name in its slot.</summary>
    public Color PanelColor { get; init; } = Color.White;

    public FloatingTextAnimationController? FoundText { get; init; }

    /// <summary>The praise for a find; its parameter ITEM is the item's name.</summary>
    public string FoundTerm { get; init; } = "";
}
