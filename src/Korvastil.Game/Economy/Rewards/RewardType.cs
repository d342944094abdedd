/*
 * Decides how RewardModel reads its ID and what it grants.
 */
namespace Korvastil.Game.Economy.Rewards;

public enum RewardType
{
    None = -1,
    Currency = 0,
    MergeItem = 1,
    Skin = 2,
    TutorialItem = 3,
    ProfileIcon = 4,
    RoomItem = 5,
}
