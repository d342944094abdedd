/*
 * Offers the item in a bubble for its unlock price: OnSetup writes the price on the button and
 * reports whether the offer applies.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Actions;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.InfoPanel;

/// <summary>Buys the item in a bubble.</summary>
public sealed class ElementUnlockController : ElementBaseController
{
    public required Label CostLabel { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.ItemUnlockButton;

    protected override ElementActionType ActionType => ElementActionType.Unlock;

    protected override bool OnSetup(BoardElement element)
    {
        var price = element.MergeElementConfig.CommonSettings.UnlockCostSettings.Amount;
        // A price of zero or less counts as no offer, and the label is then left untouched.
        if (!element.IsBubble || price <= 0)
            return false;
        CostLabel.Text = price.ToText();
        return true;
    }
}
