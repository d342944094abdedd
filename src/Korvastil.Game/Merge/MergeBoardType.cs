/*
 * Tells boards apart; member names go into save keys, so renaming one orphans its saves.
 */
namespace Korvastil.Game.Merge;

public enum MergeBoardType
{
    Main = 0,
    Event = 1,
}
