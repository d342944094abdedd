using Korvastil.Engine.Drawing;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.InfoPanel;
using Korvastil.Game.Merge.Stash;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

/// <summary>Plays the panels, buttons and windows around the board.</summary>
public static class PanelDriving
{
    extension(GameDriver game)
    {
        /// <summary>Presses one of the info panel's buttons.</summary>
        public void PressAction<T>() where T : ElementBaseController => game.Click(game.Find<T>().ActionButton);

        /// <summary>Says yes to the confirmation popup, and waits until the answer has been given.</summary>
        public void Confirm()
        {
            var popup = game.WaitForWindow<ConfirmationPopupWindow>();
            game.Click(game.Find<BaseConfirmationContent>().ConfirmButton);
            game.WaitUntil(() => !popup.Exists());
        }

        /// <summary>Presses a window's close button, and waits until it is gone.</summary>
        public void Dismiss<T>() where T : BaseWindow
        {
            var window = game.WaitForWindow<T>();
            game.Click(window.Node.Subtree().First(node => node.Name == "Close"));
            game.WaitUntil(() => !window.Exists());
        }

        public void DragToStash(int row, int column) =>
            game.Drag(game.Cell(row, column), game.Find<InventoryController>().Node.ScreenRect.Center);

        public InventoryWindow OpenStash()
        {
            game.Click(game.Find<InventoryController>().InventoryButton);
            return game.WaitForWindow<InventoryWindow>();
        }
    }
}
