/*
 * Names the currencies under fixed numbers. CurrencyNames accepts a number as well as a name, so
 * renumbering a member changes what such text means, and renaming one makes balances saved under
 * the old name unreadable.
 */
namespace Korvastil.Game.Economy;

/// <summary>Everything that has a balance. Saves store these names.</summary>
public enum CurrencyType
{
    /// <summary>
    /// Also what CurrencyNames.TryParse leaves behind when it fails.
    /// </summary>
    None = 0,
    Energy = 1,
    Star = 10,
    Ruby = 20,
    Coin = 30,
    EmeraldsBit = 40,
    EmeraldsBunch = 41,
    EmeraldPurse = 42,
    EmeraldBox = 43,
    EmeraldChest = 44,
    EmeraldVault = 45,
    Bell = 46,
    StickersDuplicateToken = 1000,
    StickersStarterPack = 1001,
    StickersCommonPack = 1002,
    StickersUncommonPack = 1003,
    StickersRarePack = 1004,
    StickersEpicPack = 1005,
    StickersLargeStarterPack = 1006,
    StickersLargeCommonPack = 1007,
    StickersLargeUncommonPack = 1008,
    StickersLargeRarePack = 1009,
    StickersLargeEpicPack = 1010,
    StickersGenerousPack = 1011,
    StickersJoker = 1012,
}
