/*
 * Names the windows that can be asked for: an intent carries one of these values as its target,
 * and WindowManager uses it as the key to a template in WindowsList. The numbers are written out,
 * so a new member needs an unused one and shifts no other.
 */
namespace Korvastil.Game.UI.Windows;

public enum WindowType
{
    Bank = 0,
    Settings = 1,
    GeneratorItemsSelector = 2,
    BubblePurchaseConfirm = 3,
    MergeBoardInventory = 4,
    ElementProgressScheme = 5,
    EnergyBuy = 6,
    EndlessEnergy = 7,
    EnergyOffer = 8,
    ConfirmationPopup = 9,
    LevelUp = 10,
    Rewards = 11,
    PlayerProfile = 12,
    LanguageSettings = 13,
    StarterBonus = 14,
    StarterBonusTeaser = 15,
    Cmp = 16,
    RaveReviewMain = 17,
    RaveReviewIntro = 18,
    RaveReviewSuperRewards = 19,
    EventCenterMain = 100,

    /// <summary>Stands for "no window" in an event's configuration.</summary>
    EventCenterNone = 101,
    EventCenterEvent = 102,
    EventCenterRetentionIntro = 103,
    StickersAlbumWindow = 200,
    StickersOpenPackWindow = 201,
    StickersNewStickerEnergy = 202,
    StickersPageCompleted = 203,
    StickersDuplicateShop = 204,
    Daily2048Game = 300,
    Journal = 400,
}
