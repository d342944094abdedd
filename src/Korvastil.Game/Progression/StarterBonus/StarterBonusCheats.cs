/*
 * Puts three buttons on the cheat panel that call the service directly. Unlocking skips the quest
 * check, and the reset zeroes the unlocked and claimed counts but keeps the count of experience
 * quests.
 */
using Korvastil.Game.Cheats;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusCheats(StarterBonusService service)
{
    private const string CATEGORY = "Starter Bonus";
    private const string UNLOCK_NEXT = "Відкрити наступний бонус";
    private const string SHOW_TEASER = "Показати тизер";
    private const string RESET_PROGRESS = "Скинути прогрес бонусів";

    public void Register()
    {
        CheatPanel.AddButton(CATEGORY, UNLOCK_NEXT, service.UnlockNextBonus);
        CheatPanel.AddButton(CATEGORY, SHOW_TEASER, () => service.ShowTeaser(WindowQueueMode.Overlay));
        CheatPanel.AddButton(CATEGORY, RESET_PROGRESS, service.ResetProgress);
    }
}
