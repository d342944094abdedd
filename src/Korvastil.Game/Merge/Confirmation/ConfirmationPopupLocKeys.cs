/*
 * Names the terms of the popup's titles and descriptions. A model carries these keys instead of
 * finished texts, so the presenter can look them up again when the language changes. Button
 * captions have their keys in ConfirmationLayouts.
 */
namespace Korvastil.Game.Merge.Confirmation;

public static class ConfirmationPopupLocKeys
{
    public const string TITLE_CONFIRM = "UI/Popups/Confirm/Are_you_sure";
    public const string TITLE_BUY = "UI/Popups/Confirm/Buy";
    public const string DESCRIPTION_REMOVE = "UI/Popups/Confirm/Description/Remove";
    public const string DESCRIPTION_BUBBLE_BREAK = "UI/Popups/Confirm/Description/Bubble_Break";
    public const string DESCRIPTION_BUY = "UI/Popups/Confirm/Description/Bubble_Buy";
    public const string DESCRIPTION_CUT = "UI/Popups/Confirm/Description/SpecItem_Cut";
    public const string DESCRIPTION_MULTIPLY = "UI/Popups/Confirm/Description/SpecItem_Multiply";
    public const string DESCRIPTION_SERVE_FROM_INVENTORY = "UI/Popups/Confirm/Description/Order_From_Inventory";
}
