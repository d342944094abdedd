/*
 * Wires a location's buttons to state changes and windows, and turns quest and zoom changes into
 * show or hide messages for the Main HUD. Buttons are attached on wake, services on start. The HUD
 * is not touched directly: HUDController receives the message and does the fading.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Hud.Buttons;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zooms;

namespace Korvastil.Game.Hud;

/// <summary>A location's own buttons. It also hides the location's HUD while a quest or a zoom asks for a clean screen.</summary>
public sealed class Overlay : Component
{
    private Quests? _quests;
    private Stickers? _stickers;
    private ZoomController? _zoomController;

    public Button? ButtonPlay { get; init; }
    public Button? ButtonRoom { get; init; }
    public Button? ButtonEventCenter { get; init; }
    public Button? ButtonStickers { get; init; }
    public Button? ButtonStickersOpenPack { get; init; }

    protected override void OnWake()
    {
        ButtonPlay?.Clicked += Play;
        ButtonRoom?.Clicked += () => StateMachineScene.Instance?.ChangeState<RoomState>().Forget();
        ButtonEventCenter?.Clicked += () => User.Get<WindowManager>()?.Open(WindowType.EventCenterMain);
        ButtonStickers?.Clicked += () => User.Get<WindowManager>()?.Open(WindowType.StickersAlbumWindow);
        ButtonStickersOpenPack?.Clicked += OpenPack;
    }

    protected override void OnStart()
    {
        // Services are optional here; one that is absent stays null and its events are not
        // followed.
        _quests = User.Get<Quests>();
        _quests?.OnQuestActivatedFirst += OnQuestChanged;
        _quests?.OnQuestActivated += OnQuestChanged;
        _quests?.OnQuestCompleted += OnQuestChanged;
        if (User.TryGet(out _zoomController))
            _zoomController.OnHUDHiddenChanged += RefreshVisibility;
        User.Get<EventCenter>()?.Check();
        _stickers = User.Get<Stickers>();
    }

    protected override void OnDestroy()
    {
        // The services can outlive this component, so its handlers are taken off them.
        _quests?.OnQuestActivatedFirst -= OnQuestChanged;
        _quests?.OnQuestActivated -= OnQuestChanged;
        _quests?.OnQuestCompleted -= OnQuestChanged;
        _zoomController?.OnHUDHiddenChanged -= RefreshVisibility;
    }

    private void OpenPack()
    {
        // One pack is added first, so that the opening below has a pack to use.
        User.Get<EconomicManager>()?.Add(CurrencyType.StickersCommonPack, 1, ResourceConstants.UNKNOWN);
        _stickers?.TryOpenPack(CurrencyType.StickersCommonPack);
    }

    private void Play()
    {
        // The quest trigger is raised before the state change begins, while the location is still
        // the current state.
        _quests?.OnQuestTrigger(ChangeStateButton.TutorialPlayTrigger);
        StateMachineScene.Instance?.ChangeState<MergeState>().Forget();
    }

    private void OnQuestChanged(Quest quest) => RefreshVisibility();

    private void RefreshVisibility()
    {
        // Either source is enough to hide the HUD, and it returns only when neither asks. A
        // missing quest service compares as null, not false, so it does not hide anything.
        var isHidden = _quests?.IsUIVisible() == false || _zoomController is { IsHUDHidden: true };
        Bus.Send(isHidden ? CustomEventType.HideHUD : CustomEventType.ShowHUD, HUDState.Main);
    }
}
