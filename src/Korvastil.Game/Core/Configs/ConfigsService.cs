/*
 * Finds the ConfigsContainer asset and forwards its members, so that features ask this service for
 * their configuration. Initialize fills the field, and most properties then read it through
 * Container, which throws while nothing is loaded. LoadedContainer is the way in for earlier
 * callers: it loads on first use and keeps the result, after which Container works too.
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

/// <summary>Hands out the configuration assets. They are shared, and nobody may change them.</summary>
public sealed class ConfigsService : IInitializable
{
    /// <summary>
    /// ConfigsContainer names the same constant in its RootAsset attribute, so the asset and its
    /// lookup share one path.
    /// </summary>
    public const string ConfigsPath = "ConfigsContainer";

    /// <summary>
    /// Null until Initialize or LoadedContainer has found the asset. A failed lookup is not
    /// remembered as such, so LoadedContainer tries again on its next read.
    /// </summary>
    private ConfigsContainer? _configsContainer;

    /// <summary>For those who ask before the services are initialised.</summary>
    public ConfigsContainer? LoadedContainer => _configsContainer ??= Assets.Find<ConfigsContainer>(ConfigsPath);

    /// <summary>
    /// Does not load anything itself. It throws so that a read made too early stops here with the
    /// asset's name, and not later on a null config.
    /// </summary>
    public ConfigsContainer Container => _configsContainer ?? throw new InvalidOperationException($"{ConfigsPath} is not loaded.");

    public MergeLevelConfig MainBoardLevelConfig => Container.MainMergeLevelConfig;

    public MergeVisualSettings MergeVisualSettings => Container.MergeVisualSettings;

    public EnergyBoostersConfig EnergyBoostersConfig => Container.EnergyBoostersConfig;

    public InventoryConfig InventoryConfig => Container.InventoryConfig;

    public OrdersConfig OrdersConfig => Container.OrdersConfig;

    public ExtraDropsConfig ExtraDropsConfig => Container.ExtraDropsConfig;

    public RaveReviewConfig RaveReviewConfig => Container.RaveReviewConfig;

    public ElementInfoConfig MergeElementInfoConfig => Container.MergeElementInfoConfig;

    public BankSettings BankSettings => Container.BankSettings;

    public OffersSettings OffersSettings => Container.OffersSettings;

    public EnergyBuyConfig EnergyBuyConfig => Container.EnergyBuyConfig;

    public HintsConfig HintsConfig => Container.HintsConfig;

    public HapticConfig HapticConfig => Container.HapticConfig;

    public ConfirmationPopupConfig ConfirmationPopupConfig => Container.ConfirmationPopupConfig;

    public CurrencyInfo CurrencyInfo => Container.CurrencyInfo;

    public CharactersConfig CharactersConfig => Container.CharactersConfig;

    public LevelsConfig LevelsConfig => Container.LevelsConfig;

    public StarterBonusConfig StarterBonusConfig => Container.StarterBonusConfig;

    public PopupConfig PopupConfig => Container.PopupConfig;

    public RewardFlyInConfig RewardFlyInConfig => Container.RewardFlyInConfig;

    public VideoCatalog VideoCatalog => Container.VideoCatalog;

    public PlayerProfileConfig PlayerProfileConfig => Container.PlayerProfileConfig;

    /// <summary>
    /// Null when the container has no room catalogue, but a container that is not loaded still
    /// throws.
    /// </summary>
    public RoomCatalogConfig? RoomCatalogConfig => Container.RoomCatalogConfig;

    public SettingsWindowConfig SettingsWindowConfig => Container.SettingsWindowConfig;

    public JournalConfig JournalConfig => Container.JournalConfig;

    /// <summary>Consent is read before the services are initialised, so this loads the container if it must.</summary>
    public PrivacyConfig? PrivacyConfig => LoadedContainer?.PrivacyConfig;

    /// <summary>
    /// Looks the asset up again even if LoadedContainer already has, and overwrites the field with
    /// the result. If that is null, the failure shows only when Container is first read.
    /// </summary>
    public void Initialize() => _configsContainer = Assets.Find<ConfigsContainer>(ConfigsPath);

    /// <summary>
    /// Searches the main board's elements, so it needs a loaded container. The null id is passed on
    /// to the level config, which decides the answer.
    /// </summary>
    public MergeElementConfig? GetMergeElementConfig(string? id) => MainBoardLevelConfig.GetMergeElementConfig(id);

    public IEnumerable<MergeElementConfig> GetMergeElementConfigs(Func<MergeElementConfig, bool>? predicate = null) =>
        MainBoardLevelConfig.GetMergeElementConfigs(predicate);

    /// <summary>Always null: no event has a board of its own.</summary>
    public MergeLevelConfig? GetEventMergeConfig(string id) => null;
}
