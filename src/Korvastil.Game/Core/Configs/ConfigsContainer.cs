/*
 * Gathers the configuration assets of the features in one root asset, which ConfigsService finds
 * by its path and hands on property by property. The references are set while the container is
 * created and cannot be assigned afterwards. RoomCatalogConfig and PrivacyConfig are the two that
 * may be absent, so their readers must handle null; the others are required. A new config needs a
 * property here, and a forwarding one in ConfigsService to be reached like the rest.
 */
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Locations.Characters;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge.Catalog;
using Korvastil.Game.Merge.Confirmation;
using Korvastil.Game.Merge.ElementInfo;
using Korvastil.Game.Merge.Hints;
using Korvastil.Game.Merge.ItemViews;
using Korvastil.Game.Merge.Stash;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.ExtraDrops;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Privacy;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.UI.Haptics;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Core.Configs;

/// <summary>The one asset that refers to the tuning and catalogue assets of every feature.</summary>
[RootAsset(ConfigsService.ConfigsPath)]
public sealed class ConfigsContainer : Asset
{
    /// <summary>
    /// ConfigsService hands this out as MainBoardLevelConfig, and its merge element lookups search
    /// here.
    /// </summary>
    public required MergeLevelConfig MainMergeLevelConfig { get; init; }

    public required MergeVisualSettings MergeVisualSettings { get; init; }

    public required EnergyBoostersConfig EnergyBoostersConfig { get; init; }

    public required InventoryConfig InventoryConfig { get; init; }

    public required OrdersConfig OrdersConfig { get; init; }

    public required ExtraDropsConfig ExtraDropsConfig { get; init; }

    public required RaveReviewConfig RaveReviewConfig { get; init; }

    public required ElementInfoConfig MergeElementInfoConfig { get; init; }

    public required BankSettings BankSettings { get; init; }

    public required OffersSettings OffersSettings { get; init; }

    public required EnergyBuyConfig EnergyBuyConfig { get; init; }

    public required HintsConfig HintsConfig { get; init; }

    public required HapticConfig HapticConfig { get; init; }

    public required ConfirmationPopupConfig ConfirmationPopupConfig { get; init; }

    public required CurrencyInfo CurrencyInfo { get; init; }

    public required CharactersConfig CharactersConfig { get; init; }

    public required LevelsConfig LevelsConfig { get; init; }

    public required StarterBonusConfig StarterBonusConfig { get; init; }

    public required PopupConfig PopupConfig { get; init; }

    public required RewardFlyInConfig RewardFlyInConfig { get; init; }

    public required VideoCatalog VideoCatalog { get; init; }

    public required PlayerProfileConfig PlayerProfileConfig { get; init; }

    /// <summary>
    /// ConfigsService passes a null on unchanged.
    /// </summary>
    public RoomCatalogConfig? RoomCatalogConfig { get; init; }

    public required SettingsWindowConfig SettingsWindowConfig { get; init; }

    public required JournalConfig JournalConfig { get; init; }

    /// <summary>
    /// Unlike the others, this is read through LoadedContainer, so it can be had before Initialize
    /// has run. A reader of ConfigsService.PrivacyConfig gets null both when this is unset and when
    /// the container itself is not found.
    /// </summary>
    public PrivacyConfig? PrivacyConfig { get; init; }
}
