/*
 * Sets up the whole game when the root component wakes, and keeps that root across scene changes.
 * OnWake settles the user id, registers the services, then initialises them in the order of
 * registration, and only then starts the scene state machine in its boot state. The other half of
 * the class holds the registry that other code uses to look services up. After that, the root's
 * only work in each frame is to update the input wrapper.
 */
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Korvastil.Game.Analytics;
using Korvastil.Game.Core.BackEnd;
using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.States;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Events;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.ExtraDrops;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Privacy;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Inventory;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.Tutorials;
using Korvastil.Game.UI.Audio;
using Korvastil.Game.UI.Haptics;
using Korvastil.Game.UI.Popups;
using Korvastil.Game.UI.Scenes;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Core;

/// <summary>The root of the game: it builds every service, registers them in a fixed order and starts the boot state.</summary>
public sealed partial class User : Component
{
    /// <summary>Added to a location object's name to make its trigger, when it has none of its own.</summary>
    public const string AutoTriggerSuffix = "_completed";

    private const int TargetFPS = 60;
    private const string UserIdPrefKey = "user_id";

    /// <summary>
    /// The same object is registered as a service, so Xp here and code that looks up UserSave share
    /// one record.
    /// </summary>
    private readonly UserSave _userSave = new();
    private Tickable? _tickable;

    public static User? Instance => App.State<Statics>().Instance.OrNull();

    public static Resources Resources => new();

    public string UserId { get; private set; } = "";

    public int Xp
    {
        get => _userSave.Xp;
        set => _userSave.Xp = value;
    }

    protected override void OnWake()
    {
        // A second root, such as one from a scene loaded again, removes itself here, before it
        // could replace the running services with new ones.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        // Set before the services initialise, since some of them reach the root through Instance,
        // as TimerService does to find its runner.
        App.State<Statics>().Instance = this;
        InitUserId();
        App.Current.TargetFrameRate = TargetFPS;
        App.Current.KeepScreenAwake = true;
        // These three steps depend on their order: all services are registered before the first
        // Initialize runs, so one can look up another that comes later in the list, and the boot
        // state starts with every service initialised.
        RegisterServices();
        PostProcess();
        SceneStateMachineInit();
    }

    protected override void OnUpdate() => InputWrapper.Update();

    // Without a ticker of its own, the root ticks nothing.
    private void PostProcess()
    {
        // Works on a copy, because an Initialize that registers or removes a service would
        // otherwise break the enumeration. A service added during the pass isn't initialised by
        // it.
        foreach (var service in Services.Values.ToArray())
        {
            if (service is ITickable tickable)
                _tickable?.Register(tickable);
            (service as IInitializable)?.Initialize();
        }
    }

    private static void SceneStateMachineInit()
    {
        // The machine is looked up in the registry, so it must have been registered by now. The
        // states are added before the change to BootState, which is started without waiting for it
        // to finish.
        var machine = Require<StateMachineScene>();
        machine.RegisterState(new BootState());
        machine.RegisterState(new VideoState());
        machine.RegisterState(new MergeState());
        machine.RegisterState(new RoomState());
        machine.RegisterState(new LocationState());
        machine.ChangeState<BootState>().Forget();
    }

    // This is also the order in which services initialise, and so the order in which they hear messages.
    private void RegisterServices()
    {
        var backEnd = new BackEndService();
        // Comes before the services are built, so that one that reads the time in its constructor
        // gets the back end's clock and not the device's, which is the default. The same object is
        // registered as a service further down.
        TimeService.Init(backEnd);

        Register(new SceneManagerService());
        Register(new SceneSnapshotService());
        Register(new WindowManager());
        // Unlike the services made with new, this one is a component that must already sit on the
        // root node; the sound manager, analytics and the event center are taken from there as
        // well.
        Register(Node.Require<SaveManager>());
        _tickable = Node.Get<Tickable>();
        if (_tickable is not null)
            Register(_tickable);
        Register(new ConfigsService());
        Register(new EventManager());
        Register(new LocalizationService());
        Register(new PopupService());

        Register(new EconomicManager());
        Register(new BankService());
        Register(new EnergyManager());
        Register(new TimerService());
        Register(new MetaUI());
        Register(new MergeService());
        Register(new OrdersService());
        Register(new ExtraDropService());
        Register(new RaveReviewService());

        Register(new HapticService());
        Register(new VideoPlaybackService());
        Register(new VideoSequenceLoader());
        Register(new ConditionService());
        Register(new OffersService());

        Register(_userSave);
        Register(new TutorialSave());
        Register(new SettingsSave());
        Register(new TutorialManager());
        Register(new LevelService());
        Register(new StarterBonusService());
        Register(new JournalService());

        Register(new PlayerProfileService());
        Register(backEnd);
        Register(new RoomInventoryService());
        Register(new RoomPlacementService());
        Register(new RoomEditSession());

        Register(new HUDElementFactory());

        RegisterSound();
        RegisterConsentAndAnalytics();

        // SceneStateMachineInit requires this service, so it can't be left out of the list.
        Register(new StateMachineScene());
        Register(new LocationProgressService());
        Register(new ActiveQuestPriceTracker());
        Register(Node.Require<EventCenter>());
    }

    private void RegisterSound()
    {
        var sound = Node.Require<SoundManager>();
        // Loaded before registration, so that code that finds the sound manager in the registry
        // gets it with its settings in place.
        sound.LoadSettings();
        Register(sound);
    }

    // Consent comes first, so that the stored decision already counts for the launch's first event.
    private void RegisterConsentAndAnalytics()
    {
        var gdpr = new GdprService();
        var consent = new ConsentService(gdpr);
        consent.Load();
        Register(gdpr);
        Register(consent);
        PrivacyCheats.Register(consent);

        var analytics = Node.Require<AnalyticsService>();
        // Called directly, so analytics is set up before the Initialize pass begins.
        analytics.Init();
        Register(analytics);
    }

    private void InitUserId()
    {
        // A stored id wins, so the player keeps the same id on this installation even if the
        // device later reports another one.
        UserId = Preferences.GetString(UserIdPrefKey);
        if (UserId.Length > 0)
            return;
        var deviceId = DeviceInfo.Current.Id;
        // Without a usable device id, a random one is made. It has to be saved at once, since the
        // next launch would otherwise draw a different one.
        UserId = deviceId is "" or DeviceInfo.UnsupportedId ? Rng.NewGuid().ToString() : deviceId;
        Preferences.SetString(UserIdPrefKey, UserId);
        Preferences.Save();
    }
}
