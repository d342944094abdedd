namespace Korvastil.Game.Core.Messages;

/// <summary>Every message of the bus. One that carries a payload names its type; the rest are bare.</summary>
public enum CustomEventType
{
    // Core, economy and the merge board
    Undefined = 0,
    Start = 1,
    Pause = 2,
    Stop = 3,
    ChangeCurrency = 4, // CurrencyMessageData
    EconomyLoaded = 5,
    SkipTime = 6, // SkipTimeMessage
    Vibro = 7, // HapticType
    HideHUD = 8, // HUDState
    ShowHUD = 9, // HUDState
    EnergyDataLoaded = 10,
    BoardInitialized = 11,
    SelectElement = 12, // MergeElementSelectedMessage
    ResetElementSelection = 13,
    ClickOnElement = 14, // MergeElementClickMessage
    EndDragElement = 15, // MergeElementEndDragMessage
    ResetElementPosition = 16, // ResetMergeElementPositionMessage
    MergeElements = 17, // MergeElementsMessage
    SwapElements = 18, // SwapElementsMessage
    RemoveElement = 19, // RemoveMergeElementMessage
    CreateElement = 20, // CreateElementMessage
    ChangeElementAction = 21, // MergeElementActionMessage
    BoardFull = 22,
    CheckGenerator = 23, // GeneratorCommonMessage
    OpenGenerator = 24, // GeneratorCommonMessage
    GeneratorBusy = 25, // GeneratorBusyMessage
    GeneratorOpened = 26, // GeneratorCommonMessage
    GeneratorRestored = 27, // GeneratorCommonMessage
    SelectMergeItem = 28, // MergeItemSelectMessage
    GetMergeItem = 29, // MergeItemGetMessage
    UpdateElementLockState = 30, // UpdateElementLockStateMessage
    BuyBubbleItem = 31,
    PopBubbleItem = 32, // BubbleActionMessage
    AddPoolItem = 33, // AddItemToPoolMessage
    TakePoolItem = 34,
    GiveLockedStateExtraItem = 35, // LockedStateExtraItemMessage
    OrderCreated = 36, // OrderCreatedMessage
    CompleteOrder = 37, // CompleteOrderMessage
    ExtraDropsChanged = 38, // ExtraDropsChangedMessage
    BoardStateChanged = 39, // BoardStateChangedMessage
    EnergyPurchased = 40,
    EnergyBoostMultiplierChanged = 41, // EnergyBoostChangedMessage
    ActivateHints = 42, // ActivateHintsMessage
    ResetHints = 43,
    ConfirmPopupAction = 44, // ConfirmationPopupMessage
    ResourceFlyToHud = 45, // ResourceFlyMessage
    PoolItemAdded = 46,
    ShowGeneratorHint = 47, // ShowGeneratorHintMessage
    ResourceFlyHold = 48, // ResourceFlyHoldMessage
    ResourceSpendFly = 49, // ResourceSpendFlyMessage
    ActiveOrdersAdded = 50,

    // Rooms, conditions, offers, purchases and windows
    GalleryItemSelected = 200,
    GalleryItemTapped = 201,
    RoomSetTouchPadding = 202, // RoomSetTouchPaddingMessage
    RoomScrollToPosition = 203, // RoomScrollToPositionMessage
    RoomModeChanged = 204, // RoomMode
    RoomEdgeScroll = 205, // RoomEdgeScrollMessage
    GalleryScrollReady = 206,
    RoomItemGrant = 207, // RoomItemRequestMessage
    RoomItemRevoke = 208, // RoomItemRequestMessage
    RoomItemGranted = 209, // RoomItemChangedMessage
    RoomItemRevoked = 210, // RoomItemChangedMessage
    RoomWindowViewSet = 211, // RoomWindowViewMessage
    ConditionsContextChanged = 212,
    OfferActiveStateChanged = 213, // OfferActiveStateMessage
    PurchaseResult = 214, // PurchaseResultMessage
    IAPProductsFetched = 215,
    WindowClosed = 216, // WindowClosedMessage

    // Live events
    EventStatusChanged = 1000, // EventStatusChangedMessage
    EventRewardStageReached = 1001, // EventRewardStageReachedMessage
    EventRewardsClaimed = 1002, // EventRewardsClaimedMessage
    EventRewardReady = 1003, // EventRewardReadyMessage

    // The daily 2048 game
    Daily2048TileMoved = 1100, // Daily2048TileMovedMessage
    Daily2048TileMerged = 1101, // Daily2048TileMergedMessage
    Daily2048ThresholdReached = 1102, // Daily2048ThresholdReachedMessage
    Daily2048GameWon = 1103, // Daily2048GameResultMessage
    Daily2048ContinueUsed = 1104, // Daily2048ContinueUsedMessage
    Daily2048ProgressUpdated = 1105, // Daily2048ProgressUpdatedMessage

    // Rave review
    RaveReviewStatusChanged = 1150, // RaveReviewStatusChangedMessage
    RaveReviewRewardReady = 1151,

    // Tutorials
    TutorialSlideDirection = 1200, // TutorialSlideDirectionMessage
    TutorialTargetPoints = 1201, // TutorialTargetPointsMessage
    TutorialServeTargetRequest = 1202, // TutorialServeTargetRequestMessage
    TutorialLock = 1203, // TutorialLockMessage
    TutorialRestrict = 1204, // TutorialRestrictMessage
    MergeTutorialCompleted = 1205,
    HudTargetRequest = 1206, // HudTargetRequestMessage
    TutorialHudInteractable = 1207, // TutorialHudInteractableMessage

    // Progression and the HUD
    ExperienceChanged = 2000, // ExperienceChangedMessage
    PlayerProfileChanged = 2001,
    XpFlightStateRequest = 2002, // XpFlightStateRequestMessage
    StarterBonusChanged = 2003,
    JournalChanged = 2004,

    // Language
    SettingsLanguageSelected = 2100, // SettingsLanguageSelectedMessage
    LanguageChanged = 2101,
}
