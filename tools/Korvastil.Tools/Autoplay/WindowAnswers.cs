/*
 * Gets the autoplayer past whatever window is on top, with at most one button tried per call.
 * AnswerWindow finds the window, ButtonFor chooses a button by the window's type, and WayOutOf
 * serves the types with no rule of their own.
 */
using Korvastil.Engine.Controls;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Configs;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.Selector;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Privacy;
using Korvastil.Game.UI.Windows;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>Takes what a window gives, confirms what the player has asked for, and closes the rest.</summary>
internal static class WindowAnswers
{
    extension(GameDriver game)
    {
        public void AnswerWindow()
        {
            if (User.Require<WindowManager>().Top is BaseWindow window && window.Exists())
                game.TryClick(game.ButtonFor(window)?.Node);
        }

        // A review whose claim button can't be reached falls through to the last arm, and is
        // closed like any other window.
        private Button? ButtonFor(BaseWindow window) => window switch
        {
            CmpWindow consent => consent.AcceptAllButton,
            ConfirmationPopupWindow => window.Node.GetInChildren<BaseConfirmationContent>()?.ConfirmButton,
            RaveReviewMainWindow review when game.IsReachable(review.ClaimButton) => review.ClaimButton,
            GeneratedItemsSelectionWindow chest => chest.PickButton.Node.Active ? chest.PickButton : Choice(chest),
            EventCenterWindow center => center.ButtonClose,
            _ => game.WayOutOf(window),
        };

        private Button? WayOutOf(BaseWindow window)
        {
            var buttons = window.Node.GetAllInChildren<Button>().FindAll(button => game.IsReachable(button));
            // Without a reachable button named Close, the last reachable one is taken; null if
            // there is none.
            return buttons.Find(button => button.Name == "Close") ?? buttons.LastOrDefault();
        }
    }

    /// <summary>Something new, if the chest has it.</summary>
    private static Button Choice(GeneratedItemsSelectionWindow chest)
    {
        var merge = User.Require<MergeService>();
        var known = User.Require<ConfigsService>().MainBoardLevelConfig.GetMergeElementConfigs(merge.IsElementDiscovered);
        // False sorts before true, so slots whose picture matches no discovered item come first.
        // The sort is stable: of known, new, new the second is taken, and if all are known, the
        // first.
        return chest.Selectors.OrderBy(slot => known.Any(item => item.ElementIcon == slot.ImgItem.Sprite)).First().ButtonSelect;
    }
}
