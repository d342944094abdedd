/*
 * Holds saved counts; Unlocked and Claimed also serve as indexes into the steps.
 */
namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusSaveData
{
    public int Unlocked;
    public int Claimed;
    public int CompletedXpQuests;
}
