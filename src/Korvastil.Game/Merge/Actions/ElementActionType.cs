/*
 * Names the actions on a board element; the values are separate bits, None aside.
 */
namespace Korvastil.Game.Merge.Actions;

public enum ElementActionType
{
    None = 0,
    Sell = 1,
    Open = 2,
    SkipOpening = 4,
    SkipCharging = 8,
    Remove = 16,
    Info = 32,

    /// <summary>Buys a bubble.</summary>
    Unlock = 64,
    UndoSell = 128,
    UndoRemove = 256,
}
