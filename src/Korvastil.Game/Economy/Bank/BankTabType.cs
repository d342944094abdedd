/*
 * Tells the bank's tabs apart; saved refresh times are keyed by these numbers, so they must stay
 * stable.
 */
namespace Korvastil.Game.Economy.Bank;

public enum BankTabType
{
    None = 0,
    DailyChests = 1,
    DailyItems = 2,
    StoreItems = 3,
    ZeroSumOffer = 4,
    SequentialOffer = 5,
    RegularOffer = 6,
    BattlePass = 7,
    ScratcherOffer = 8,
    OneTimeOffer = 9,
}
