/*
 * Keeps the list of a scene's zooms and opens them by name, either for an activated quest or for
 * TouchZonesController after a payment. OpenZoom switches the zoom's node on, then sets backdrop,
 * interface and camera to suit it. The zoom closes itself; OnUpdate sees its node go inactive and
 * OnZoomClosed undoes those settings. _currentZoom links the two halves: it is the zoom whose
 * closing is still to be handled, or null.
 */
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Viewing;

namespace Korvastil.Game.Locations.Zooms;

/// <summary>Opens a scene's zooms by name, and looks after what they share: the backdrop, the interface and the camera.</summary>
public sealed class ZoomController : Component
{
    private const string ZOOM_NOT_FOUND_MESSAGE = "ZoomController: zoom '{0}' not found.";

    private List<Zoom> _zooms = [];
    private Zoom? _currentZoom;
    private Quests? _quests;
    private CameraController? _cameraController;
    /// <summary>
    /// The backdrop's colour at wake. HideZoomBG fades its alpha to 0, so SwitchBackground needs
    /// this to show it again.
    /// </summary>
    private Color _defaultZoomBGColor;
    private Tween? _sequenceBGFading;

    public event Action<Zoom>? OnZoomVisible;

    public event Action<Zoom>? OnZoomInvisible;

    public event Action? OnHUDHiddenChanged;

    public Graphic? ZoomsBackground { get; init; }

    public UIHider UIToHide { get; init; } = new();

    /// <summary>A zoom wants the HUD hidden. Only <see cref="SetHUDHidden"/> tells anyone of a change.</summary>
    public bool IsHUDHidden { get; set; }

    /// <summary>
    /// Asks the nodes and not _currentZoom, so a zoom that is still shrinking counts as visible.
    /// </summary>
    public bool IsAnyZoomVisible() => _zooms.Exists(static zoom => zoom.Node.Active);

    public void OpenZoom(string id)
    {
        // An unknown name is logged and leaves everything as it was, including the current zoom.
        if (_zooms.Find(candidate => candidate.Name == id) is not { } zoom)
        {
            Log.Error(string.Format(ZOOM_NOT_FOUND_MESSAGE, id));
            return;
        }

        _currentZoom = zoom;
        zoom.Node.Active = true;
        OnZoomVisible?.Invoke(zoom);
        if (zoom.NeedDarkBG)
            SwitchBackground(on: true);
        UIToHide.HideKeepingFirstStates();
        if (zoom.HideHUD)
            SetHUDHidden(true);
        // A zoom that does not want the camera sends it to the default target instead of leaving
        // it where it was.
        _cameraController?.SetFollowTarget(zoom.SetCameraOnZoom ? zoom.Node : _cameraController.DefaultCameraTarget);
    }

    public void SetHUDHidden(bool hidden)
    {
        // Setting the value it already has raises no event.
        if (IsHUDHidden == hidden)
            return;
        IsHUDHidden = hidden;
        OnHUDHiddenChanged?.Invoke();
    }

    public void HideZoomBG(float duration)
    {
        _sequenceBGFading?.Kill();
        _sequenceBGFading = ZoomsBackground?.TweenAlpha(0, duration);
    }

    protected override void OnWake()
    {
        User.Register(this);
        // Closed zooms are inactive nodes, so they must be included in the search.
        _zooms = Scene.FindAll<Zoom>(includeInactive: true);
        _defaultZoomBGColor = ZoomsBackground?.Color ?? Color.White;
    }

    protected override void OnStart()
    {
        User.TryGet(out _cameraController);
        if (User.TryGet(out _quests))
            _quests.OnQuestActivated += OnQuestActivated;
    }

    protected override void OnUpdate()
    {
        // Zoom gives no call when it has closed, so its node is polled. This catches any way of
        // switching it off.
        if (_currentZoom is { Node.Active: false } closed)
            OnZoomClosed(closed);
    }

    protected override void OnDestroy()
    {
        User.Unregister(this);
        _quests?.OnQuestActivated -= OnQuestActivated;
        _sequenceBGFading?.Kill();
    }

    private void OnQuestActivated(Quest quest)
    {
        // A quest that also names a touch zone waits for the tap; TouchZonesController opens its
        // zoom after the payment.
        if (quest.ZoomToOpen.Length > 0 && quest.TouchZoneToActivate.Length == 0)
            OpenZoom(quest.ZoomToOpen);
    }

    private void OnZoomClosed(Zoom zoom)
    {
        // Cleared first, so that the closing is handled once, ReturnUI does not take this zoom for
        // a newer one, and a zoom opened by the trigger below can set the field anew.
        _currentZoom = null;
        if (!zoom.KeepDarkBGAfterZoom)
            SwitchBackground(on: false);
        if (zoom.SetCameraOnZoom)
            _cameraController?.ResetFollowTarget();
        if (zoom.UIReturnDelay > 0)
            this.CallAfter(zoom.UIReturnDelay, ReturnUI);
        else
            ReturnUI();
        // Fired after the backdrop and camera are reset. If the trigger opens another zoom, that
        // zoom's settings come last and stand.
        if (!string.IsNullOrWhiteSpace(zoom.OnCloseTrigger))
            _quests?.OnQuestTrigger(zoom.OnCloseTrigger);
        OnZoomInvisible?.Invoke(zoom);
    }

    private void ReturnUI()
    {
        // Another zoom has opened during the delay; the interface comes back after that one.
        if (_currentZoom is not null)
            return;
        UIToHide.Show(forced: false);
        SetHUDHidden(false);
    }

    private void SwitchBackground(bool on)
    {
        // Completing the running fade brings it to its end now, so it cannot go on to change the
        // colour set next.
        _sequenceBGFading?.Kill(complete: true);
        if (on)
            ZoomsBackground?.Color = _defaultZoomBGColor;
        ZoomsBackground?.Node.Active = on;
    }
}
