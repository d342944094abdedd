/*
 * Grades orders; analytics report the number plus one, so 1 to 6.
 */
namespace Korvastil.Game.Orders;

public enum OrderDifficulty
{
    SuperEasy = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    SuperHard = 4,
    Unliftable = 5,
}
