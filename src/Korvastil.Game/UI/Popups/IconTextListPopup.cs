namespace Korvastil.Game.UI.Popups;

public sealed class IconTextListPopup : BasePopup
{
    /// <summary>Lays out the items; the popup takes its size from it.</summary>
    public required Node ItemsContainer { get; init; }
}
