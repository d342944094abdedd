/*
 * Picks the content template of a popup and tells listeners which question was answered.
 */
namespace Korvastil.Game.Merge.Confirmation;

public enum ConfirmationPopupType
{
    Sell = 0,
    Remove = 1,
    Cut = 2,
    Buy = 3,
    BuyWithDiscount = 4,
    Multiply = 5,
    ServeFromInventory = 6,
}
