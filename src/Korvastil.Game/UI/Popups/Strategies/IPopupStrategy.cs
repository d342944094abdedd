namespace Korvastil.Game.UI.Popups.Strategies;

/// <summary>Builds the popups of one type.</summary>
public interface IPopupStrategy
{
    PopupType Type { get; }

    BasePopup CreateContent(PopupConfig config, Node parent, PopupData data);
}
