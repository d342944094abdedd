/*
 * Checks how the game is wired by starting it from a free-play save and comparing what it finds
 * with the literal tables below. The registry and the save are read live from User and
 * SaveManager, while windows and HUD elements are built from the loaded configs. The tables hold
 * class names as strings, so renaming a class still compiles and fails here at run time. Order
 * counts for services and save records, whereas window and HUD rows are sorted by type before they
 * are compared. The last journey clicks through real windows and reads back the analytics events
 * they sent.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Game.Tests.Journeys;

/// <summary>How the features are put together: what the root registers, what the save walks, which window each type opens.</summary>
public sealed class WiringJourneys
{
    // T: joins the ticker; I: is initialised.
    private static readonly (string Service, string Flags)[] Registry =
    [
        ("SceneManagerService", ""), ("SceneSnapshotService", ""), ("WindowManager", ""), ("SaveManager", ""),
        ("Tickable", ""), ("ConfigsService", "I"), ("EventManager", ""), ("LocalizationService", "I"), ("PopupService", "I"),
        ("EconomicManager", ""), ("BankService", "I"), ("EnergyManager", "I"), ("TimerService", "I"), ("MetaUI", ""),
        ("MergeService", "I"), ("OrdersService", "I"), ("ExtraDropService", "I"), ("RaveReviewService", "TI"),
        ("HapticService", "I"), ("VideoPlaybackService", "I"), ("VideoSequenceLoader", "I"), ("ConditionService", ""),
        ("OffersService", "TI"), ("UserSave", "I"), ("TutorialSave", "I"), ("SettingsSave", "I"), ("TutorialManager", "I"),
        ("LevelService", "I"), ("StarterBonusService", "I"), ("JournalService", "I"), ("PlayerProfileService", "I"),
        ("BackEndService", "I"), ("RoomInventoryService", "I"), ("RoomPlacementService", "I"), ("RoomEditSession", "I"),
        ("HUDElementFactory", ""), ("SoundManager", ""), ("GdprService", ""), ("ConsentService", ""), ("AnalyticsService", ""),
        ("StateMachineScene", ""), ("LocationProgressService", ""), ("ActiveQuestPriceTracker", ""), ("EventCenter", ""),
    ];

    /// <summary>
    /// Compared as a whole sequence, so order and count both matter. The order is not that of the
    /// registry: EnergyManager comes before EconomicManager here and after it there.
    /// </summary>
    private static readonly string[] SaveOrder =
    [
        "UserSave", "TutorialSave", "SettingsSave", "EnergyManager", "EconomicManager", "MergeService", "OrdersService",
        "RaveReviewService", "StateMachineScene", "VideoPlaybackService", "BankService", "OffersService",
        "RoomInventoryService", "RoomPlacementService", "StarterBonusService", "JournalService",
    ];

    // A window that is yet to be given its intent names itself by its class, apart from the event window.
    private static readonly (WindowType Type, string Window, string Id)[] Windows =
    [
        (WindowType.Bank, "BankWindow", "Bank"),
        (WindowType.Settings, "SettingsWindow", "Settings"),
        (WindowType.GeneratorItemsSelector, "GeneratedItemsSelectionWindow", "GeneratorItemsSelector"),
        (WindowType.MergeBoardInventory, "InventoryWindow", "Inventory"),
        (WindowType.ElementProgressScheme, "ElementInfoWindow", "ElementInfoWindow"),
        (WindowType.EnergyBuy, "EnergyBuyWindow", "EnergyBuy"),
        (WindowType.EndlessEnergy, "EndlessEnergyWindow", "EndlessEnergy"),
        (WindowType.EnergyOffer, "EnergyOfferWindow", "EnergyOffer"),
        (WindowType.ConfirmationPopup, "ConfirmationPopupWindow", "ConfirmationPopup"),
        (WindowType.LevelUp, "LevelUpWindow", "LevelUp"),
        (WindowType.Rewards, "RewardsWindow", "Rewards"),
        (WindowType.PlayerProfile, "PlayerProfileWindow", "PlayerProfile"),
        (WindowType.LanguageSettings, "LanguageSettingsWindow", "LanguageSettings"),
        (WindowType.StarterBonus, "StarterBonusWindow", "StarterBonus"),
        (WindowType.StarterBonusTeaser, "StarterBonusTeaserWindow", "StarterBonusTeaser"),
        (WindowType.Cmp, "CmpWindow", "Cmp"),
        (WindowType.RaveReviewMain, "RaveReviewMainWindow", "RaveReviewMain"),
        (WindowType.RaveReviewIntro, "RaveReviewIntroWindow", "RaveReviewIntro"),
        (WindowType.RaveReviewSuperRewards, "RaveReviewSuperRewardsWindow", "RaveReviewSuperRewards"),
        (WindowType.EventCenterMain, "EventCenterWindow", "EventCenterWindow"),
        (WindowType.EventCenterEvent, "EventWindow", "UninitializedEventWindow"),
        (WindowType.EventCenterRetentionIntro, "RetentionIntroWindow", "RetentionIntroWindow"),
        (WindowType.StickersAlbumWindow, "StickersAlbumWindow", "StickersAlbumWindow"),
        (WindowType.StickersOpenPackWindow, "StickersOpenPackWindow", "StickersOpenPackWindow"),
        (WindowType.StickersNewStickerEnergy, "StickersNewStickerEnergyWindow", "StickersNewStickerEnergyWindow"),
        (WindowType.StickersPageCompleted, "StickersPageCompletedWindow", "StickersPageCompletedWindow"),
        (WindowType.StickersDuplicateShop, "StickersDuplicateShopWindow", "StickersDuplicateShopWindow"),
        (WindowType.Daily2048Game, "Daily2048GameWindow", "Daily2048Game"),
        (WindowType.Journal, "JournalWindow", "Journal"),
    ];

    /// <summary>
    /// Keyed by type rather than by class, because the four ChangeState types share
    /// ChangeStateButton. The rows may stand in any order, since the test sorts both sides by type.
    /// </summary>
    private static readonly (HUDPanelItemType Type, string Element)[] HudItems =
    [
        (HUDPanelItemType.CurrencyEnergy, "HUDPanelItemEnergy"), (HUDPanelItemType.CurrencyRuby, "HUDPanelItemRuby"),
        (HUDPanelItemType.CurrencyStar, "HUDPanelItemStar"), (HUDPanelItemType.CurrencyCoin, "HUDPanelItemCoin"),
        (HUDPanelItemType.GeneratorBooster, "EnergyBoostController"), (HUDPanelItemType.RoomCloseButton, "RoomHUDCloseButton"),
        (HUDPanelItemType.RoomCollectionButton, "RoomHUDCollectionButton"), (HUDPanelItemType.ItemInfo, "ElementInfoView"),
        (HUDPanelItemType.ItemInfoButton, "ElementInfoController"), (HUDPanelItemType.ItemSellButton, "ElementSellController"),
        (HUDPanelItemType.ItemSkipButton, "ElementSkipChargeController"),
        (HUDPanelItemType.ItemRemoveButton, "ElementRemoveController"), (HUDPanelItemType.InventoryButton, "InventoryController"),
        (HUDPanelItemType.ItemsPoolButton, "PoolItemsController"), (HUDPanelItemType.EventCenterButton, "HUDPanelItemEventCenter"),
        (HUDPanelItemType.ItemUnlockButton, "ElementUnlockController"), (HUDPanelItemType.ChangeStateToMerge, "ChangeStateButton"),
        (HUDPanelItemType.ChangeStateToVideo, "ChangeStateButton"), (HUDPanelItemType.ChangeStateToLocation, "ChangeStateButton"),
        (HUDPanelItemType.ChangeStateToRoom, "ChangeStateButton"), (HUDPanelItemType.RoomScroll, "RoomHUDScrollMain"),
        (HUDPanelItemType.UserProfile, "HUDUserProfileItem"), (HUDPanelItemType.EventCenterContainer, "HUDPanelItemEventContainer"),
        (HUDPanelItemType.OpenStickers, "HUDPanelItemStickers"), (HUDPanelItemType.OpenSettings, "HUDPanelItemSettings"),
        (HUDPanelItemType.OpenJournal, "HUDPanelItemJournal"), (HUDPanelItemType.OpenStarterBonus, "HUDPanelItemStarterBonus"),
        (HUDPanelItemType.RaveReviewEntry, "RaveReviewEntry"),
    ];

    /// <summary>
    /// Both lists are read from the running game, so the test covers what was really registered
    /// rather than a description of it.
    /// </summary>
    [Fact]
    public void The_root_registers_every_service_in_its_order_and_the_save_walks_its_records_in_theirs()
    {
        using var game = GameDriver.Start(Saves.FreePlay);

        // Scene components join the registry after these, while their scenes last.
        var registered = User.Registered.Take(Registry.Length).Select(service => (service.GetType().Name, Flags(service)));
        // The first rows must match one for one in name and flags. A service put in between shifts
        // the ones after it and fails, while services after the last row are cut off by Take and
        // do not count.
        Assert.Equal(Registry, registered);
        // There is no Take here, so a participant beyond the end of the table fails as well as a
        // missing or swapped one.
        Assert.Equal(SaveOrder, SaveManager.Participants.Select(participant => participant.GetType().Name));
    }

    /// <summary>
    /// Builds a node from each template in the config instead of opening the windows through the
    /// game, so the ids are those a window has before it is given anything to show.
    /// </summary>
    [Fact]
    public void Each_window_type_opens_its_own_window_and_no_other_type_has_one()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var templates = Assets.Load<WindowsConfig>(WindowsConfig.Path).WindowsList.Windows;

        // A template whose node has no IWindow becomes ("none", ""), which equals no row, so the
        // failure names the type at fault instead of throwing a null reference.
        var shipped = templates.OrderBy(entry => entry.Key)
            .Select(entry => (entry.Key, entry.Value.CreateNode().Get<IWindow>() is { } window
                ? (window.GetType().Name, window.Id)
                : ("none", "")));
        // The name and id are nested in a second tuple to give the rows the same shape as the
        // shipped ones. A type found on one side only makes the sequences differ, so a new
        // template needs a row in Windows.
        Assert.Equal(Windows.OrderBy(window => window.Type).Select(window => (window.Type, (window.Window, window.Id))), shipped);
    }

    /// <summary>
    /// Creates an element from each template and compares the type it reports and its class with
    /// the table. Two templates for one type give one pair too many and fail.
    /// </summary>
    [Fact]
    public void Each_hud_item_has_one_template_that_builds_its_own_element()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var elements = Assets.Load<HUDGeneralConfig>(HUDGeneralConfig.Path).ElementsConfig.Elements;

        // An empty slot in the config passes through as (null, null) and shows up in the failed
        // comparison rather than stopping the test with an exception.
        var built = elements.Select(template => template?.Create()).Select(element => (element?.ItemType, element?.GetType().Name));
        // The casts to nullable give the expected pairs the same tuple type as the built ones,
        // whose parts may be null. Nulls sort first.
        Assert.Equal(
            HudItems.Select(item => ((HUDPanelItemType?)item.Type, (string?)item.Element)).OrderBy(item => item.Item1),
            built.OrderBy(item => item.Item1));
    }

    /// <summary>
    /// Opens the language window on top of the settings, closes both from the top down, then opens
    /// and closes the profile. The order of the clicks is the order expected of the events.
    /// </summary>
    [Fact]
    public void The_meta_windows_tell_analytics_when_they_open_and_close()
    {
        using var game = GameDriver.Start(Saves.FreePlay);
        var settings = game.OpenSettings();
        game.Click(settings.LanguageButton);
        var language = game.WaitForWindow<LanguageSettingsWindow>();
        game.Click(language.CloseButton);
        // The settings are closed only after the language window has gone, so its click does not
        // meet a window that is still closing and the two close events keep their order.
        game.WaitUntil(() => !language.Exists());
        game.Click(settings.CloseButton);
        game.WaitUntil(() => !settings.Exists());
        var profile = game.OpenProfile();
        game.Click(profile.CloseButton);
        game.WaitUntil(() => !profile.Exists());

        // Other events sent on the way are dropped by the "window_" prefix. The ids are those of
        // analytics and differ from the window ids in the table above: the profile reports
        // edit_player_profile, not PlayerProfile.
        Assert.Equal(
            [
                "window_show settings manual", "window_show language manual", "window_close language manual",
                "window_close settings manual", "window_show edit_player_profile manual",
                "window_close edit_player_profile manual",
            ],
            from sent in game.SentEvents()
            where sent.Name.StartsWith("window_", StringComparison.Ordinal)
            select $"{sent.Name} {sent.Parameters["id"]} {sent.Parameters["reason"]}");
    }

    /// <summary>
    /// T is written before I, so a service with both interfaces gives "TI" and one with neither
    /// gives an empty string. Rows of the registry must spell the flags in that order.
    /// </summary>
    private static string Flags(object service) => (service is ITickable ? "T" : "") + (service is IInitializable ? "I" : "");
}
