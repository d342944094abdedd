using System.Globalization;
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Counters;
using Korvastil.Game.Progression.Rewards;

namespace Korvastil.Tools.Driving;

public static class HudDriving
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the HUD shows that item.</summary>
        public HUDElement HudItem(HUDPanelItemType type) => game.Find<HUDElement>(element => element.ItemType == type);

        public bool ShowsHudItem(HUDPanelItemType type) => HudTargetRequestMessage.Ask(type).Found;

        /// <summary>The number that a counter's label shows at this moment.</summary>
        public int Counter(HUDPanelItemType type) =>
            int.Parse(((CurrencyHUDPanel)game.HudItem(type)).ValueText.PlainText, CultureInfo.InvariantCulture);

        /// <summary>Waits for the rewards window, collects, and waits until it has gone.</summary>
        public void CollectRewards()
        {
            var window = game.WaitForWindow<RewardsWindow>();
            game.Click(window.ClaimButton);
            game.WaitUntil(() => window.IsDestroyed);
        }
    }
}
