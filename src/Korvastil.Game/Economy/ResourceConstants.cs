/*
 * Fixes the texts that say where a change in a balance came from; they are passed as the source
 * argument to the methods of Resources and to RewardModel.ApplyReward. That argument is a plain
 * string, so the compiler doesn't check that a caller uses one of these. Because analytics reports
 * the texts themselves, changing a value splits one source into two in the reports, while renaming
 * a constant leaves them as they were.
 */
namespace Korvastil.Game.Economy;

/// <summary>Why a balance changed. Analytics reports these texts as "source".</summary>
public static class ResourceConstants
{
    public const string UNKNOWN = "unknown";
    public const string INITIAL = "initial";
    public const string CHEAT = "cheat";
    public const string SHOP = "shop";
    public const string IAP = "iap";
    public const string DAILY_REFRESH = "daily_refresh";
    public const string SELL = "sell";
    public const string UNDO_SELL = "undo_sell";
    public const string BUY_BUBBLE = "buy_bubble";
    public const string GENERATION = "generation";
    public const string CONSUMABLE = "consumable";
    public const string ENERGY_RESTORE = "energy_restore";
    public const string ENERGY_BUY_FREE = "energy_buy_free";
    public const string ORDER = "order";
    public const string QUEST = "quest";
    public const string LEVEL_UP = "level_up";
    public const string STARTER_BONUS = "starter_bonus";
    public const string POI = "poi";
    public const string EVENT_CENTER = "event_center";
    public const string BATTLE_PASS = "battle_pass";
    public const string ZERO_SUM_OFFER = "zero_sum_offer";
    public const string SEQUENTIAL_OFFER = "sequential_offer";
    public const string SCRATCHER = "scratcher";
    public const string STICKER_DUPLICATE = "sticker_duplicate";
    public const string STICKER_PACK = "sticker_pack";
    public const string STICKER_NEW = "sticker_new";
    public const string STICKER_PAGE = "sticker_page";
    public const string STICKER_JOKER = "sticker_joker";
    public const string STICKER_SHOP = "sticker_shop";
    public const string STICKER_ALBUM = "sticker_album";
    public const string JOURNAL = "journal";
    public const string DAILY_2048 = "daily_2048";
    public const string LOCKED_ELEMENT = "locked_element";
    public const string REWARD_WINDOW = "reward_window";
    public const string XP = "xp";
    public const string ROOM_STARTER = "room_starter";
    /// <summary>
    /// The text isn't the constant's name in lower case as it is for its neighbours, so don't
    /// derive one from the other.
    /// </summary>
    public const string ROOM_PURCHASE = "room_item_purchase";
    public const string RAVE_REVIEW = "rave_review";
}
