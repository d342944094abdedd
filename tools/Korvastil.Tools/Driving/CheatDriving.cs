using Korvastil.Engine.Text;
using Korvastil.Game.Cheats;

namespace Korvastil.Tools.Driving;

public static class CheatDriving
{
    extension(GameDriver game)
    {
        /// <summary>Clicks the very corner of the screen until the cheat panel opens.</summary>
        public void OpenCheats()
        {
            for (var i = 0; i < CheatPanel.Settings.TapsToOpen; i++)
                game.Click(new Vector2(2, Screen.Height - 2));
            game.WaitUntil(() => game.Shows("CHEATS"));
        }

        /// <summary>Scrolls the open panel to the row with exactly this text, and clicks it.</summary>
        public void UseCheat(string text)
        {
            var label = CheatPanel.ActiveScreen?.Content.GetAllInChildren<Label>().Find(shown => shown.Text == text)
                ?? throw new JourneyException($"The cheat panel shows no \"{text}\".");
            game.ScrollTo(label);
            game.Click(label);
        }
    }
}
