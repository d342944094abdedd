/*
 * Opens HUD windows and works the starter bonus windows in a driven game. The three window openers
 * go through OpenFromHud, which clicks the HUD button, waits for a window of the asked type and
 * runs the game a little longer before handing it back. The starter bonus methods click nothing to
 * bring their windows up: they wait for them, so whatever shows the window must come first.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class ProgressionDriving
{
    extension(GameDriver game)
    {
        public SettingsWindow OpenSettings() => game.OpenFromHud<SettingsWindow>(HUDPanelItemType.OpenSettings);

        public JournalWindow OpenJournal() => game.OpenFromHud<JournalWindow>(HUDPanelItemType.OpenJournal);

        public PlayerProfileWindow OpenProfile() => game.OpenFromHud<PlayerProfileWindow>(HUDPanelItemType.UserProfile);

        /// <summary>Waits for the gift box and taps it until it opens. Returns the number of taps.</summary>
        public int OpenStarterGift()
        {
            var box = game.WaitForWindow<StarterBonusWindow>().GiftButton;
            var taps = 0;
            // Interactable is read again before each tap, so a box that starts out uninteractable
            // gives 0.
            for (; box.Interactable; taps++)
                game.Click(box);
            return taps;
        }

        /// <summary>Waits for the teaser and closes it. Returns the count on its lock.</summary>
        public string CloseTeaser()
        {
            var teaser = game.WaitForWindow<StarterBonusTeaserWindow>();
            // Read before the click, because the window is destroyed by the time this method
            // returns.
            var count = teaser.LockCountText.PlainText;
            game.Click(teaser.OkButton);
            game.WaitUntil(() => teaser.IsDestroyed);
            return count;
        }

        private T OpenFromHud<T>(HUDPanelItemType button) where T : BaseWindow
        {
            game.Click(game.HudItem(button));
            var window = game.WaitForWindow<T>();
            game.RunFor(0.2);
            return window;
        }
    }
}
