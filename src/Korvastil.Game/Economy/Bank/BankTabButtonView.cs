/*
 * Shows a tab's icon and title, and marks whether the tab is selected; Setup leaves it unselected
 * until the presenter chooses one.
 */
namespace Korvastil.Game.Economy.Bank;

public sealed class BankTabButtonView : Component
{
    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    /// <summary>Shown on the selected tab.</summary>
    public required Node ActiveSelector { get; init; }

    public void Setup(BankTabData tab)
    {
        Icon.Sprite = tab.TabIcon;
        if (tab.TitleTerm is { } term)
            Title.Localized(term);
        SetActive(false);
    }

    public void SetActive(bool active)
    {
        // The selected tab can't be pressed again, which spares a needless redraw.
        Button.Interactable = !active;
        ActiveSelector.Active = active;
    }
}
