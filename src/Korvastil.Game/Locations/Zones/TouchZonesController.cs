/*
 * Ties the touch zones of a scene to quests. OnWake collects the zones and subscribes to them and
 * to the quest service; an activated quest opens the zones it names, and a completed one closes
 * the zones that hold it. A tap goes to OnZoneActivated, which checks the balance and starts
 * PayAsync. That waits for the coin flight, checks everything again, takes the price, and then
 * opens the quest's zoom or fires the zone's trigger.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Hud.Flights;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zooms;

namespace Korvastil.Game.Locations.Zones;

/// <summary>Opens and closes a scene's touch zones with their quests, and takes their payments, one at a time.</summary>
public sealed class TouchZonesController : Component
{
    private List<TouchZone> _zones = [];
    private Quests? _quests;
    /// <summary>
    /// Shared by all zones: while one flight runs, taps on the others are ignored too.
    /// </summary>
    private bool _isPaying;

    /// <summary>The names of the open zones that are in view, joined by commas.</summary>
    public string AnalyticsGetVisibleTouchZonesList() =>
        string.Join(",", _zones.Where(zone => zone.Node.IsActive && IsInView(zone.Node.WorldPosition)).Select(zone => zone.Name));

    protected override void OnWake()
    {
        // Zones wait for their quest switched off, so a search without inactive nodes would miss
        // them.
        _zones = Scene.FindAll<TouchZone>(includeInactive: true);
        foreach (var zone in _zones)
        {
            zone.OnActivate += OnZoneActivated;
            zone.OnZoneDestroy += destroyed => _zones.Remove(destroyed);
        }

        // Quests is optional. Without it no zone is opened or closed here, and OnDestroy has
        // nothing to detach.
        if (!User.TryGet(out _quests))
            return;
        _quests.OnQuestActivated += OpenZones;
        _quests.OnQuestCompleted += CloseZones;
    }

    protected override void OnDestroy()
    {
        _quests?.OnQuestActivated -= OpenZones;
        _quests?.OnQuestCompleted -= CloseZones;
    }

    /// <summary>
    /// Dividing by the pixel size brings both axes to the range 0 to 1. On a 1000 by 500 screen the
    /// point (500, 600) becomes (0.5, 1.2) and is out of view. Without a main camera nothing is in
    /// view.
    /// </summary>
    private static bool IsInView(Vector2 point) =>
        Camera.Main is { } camera && camera.WorldToScreen(point) / camera.PixelSize is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private static FrameTask PlaySpendFlight(TouchZone zone, Quest quest)
    {
        // With no indicator there is nothing to fly to, so the payment goes on at once.
        if (zone.Indicator is not { } indicator)
            return FrameTask.Completed;
        var request = new ResourceSpendFlyMessage
        {
            Currency = quest.ActionPriceCurrency,
            TargetWorldPosition = indicator.FlightTargetPosition,
            TargetCamera = Camera.Main,
        };
        return Bus.Send(CustomEventType.ResourceSpendFly, request).Flight;
    }

    private static void ShowCannotPayHint(TouchZone zone)
    {
        // The text needs only an indicator; the arrow also needs a HUD button that answered the
        // request as found.
        zone.Indicator?.InsufficientCoinsText.PlayAsync().Forget();
        if (User.TryGet<HintArrow>(out var arrow)
            && HudTargetRequestMessage.Ask(HUDPanelItemType.ChangeStateToMerge) is { Found: true } button)
            arrow.Show(button.ScreenPosition);
    }

    private void OpenZones(Quest quest)
    {
        // A quest can be completed during its activation delay. Nothing would close its zone again.
        if (quest.TouchZoneToActivate.Length == 0 || (_quests?.IsCompleted(quest.Name) ?? false))
            return;
        // Several zones may share the name, and each of them opens.
        foreach (var zone in _zones.FindAll(zone => zone.Name == quest.TouchZoneToActivate))
        {
            zone.Node.Active = true;
            zone.SetQuest(quest);
        }
    }

    private void CloseZones(Quest quest)
    {
        // Matched by the quest held and not by zone name, so a zone that has since been given
        // another quest stays open.
        foreach (var zone in _zones.FindAll(zone => zone.Quest == quest))
        {
            zone.Node.Active = false;
            zone.SetQuest(null);
        }
    }

    private void OnZoneActivated(TouchZone zone)
    {
        if (_isPaying || zone.OrNull()?.Quest is not { } quest)
            return;
        if (!TouchZone.IsAffordable(quest))
        {
            ShowCannotPayHint(zone);
            return;
        }

        Bus.Send(CustomEventType.Vibro, User.Require<ConfigsService>().HapticConfig.QuestButtonPress);
        PayAsync(zone, quest).Forget();
    }

    private async FrameTask PayAsync(TouchZone zone, Quest quest)
    {
        _isPaying = true;
        try
        {
            if (!quest.IsFree)
                await PlaySpendFlight(zone, quest);
        }
        finally
        {
            // In a finally block because a flight that throws would otherwise leave the flag set
            // and block every later tap.
            _isPaying = false;
        }

        // During the flight the zone may have been destroyed, closed or given another quest; then
        // nothing is charged.
        if (!zone.Exists() || zone.Quest != quest || !zone.Node.IsActive)
            return;
        // The balance may also have fallen during the flight, so the check made at the tap no
        // longer suffices.
        if (!TouchZone.IsAffordable(quest))
        {
            ShowCannotPayHint(zone);
            return;
        }

        // The price is added as a negative amount: a price of 50 is booked as -50.
        if (!quest.IsFree && User.TryGet<EconomicManager>(out var economy))
            economy.Add(quest.ActionPriceCurrency, -quest.ActionPriceCount, ResourceConstants.QUEST);
        // When a zoom opens, the zone's own trigger is not fired; the zoom can fire its
        // OnCloseTrigger once it has closed.
        if (quest.ZoomToOpen.Length > 0 && User.TryGet<ZoomController>(out var zooms))
            zooms.OpenZoom(quest.ZoomToOpen);
        else
            _quests?.OnQuestTrigger(zone.OnTouchTrigger);
        // The zone is hidden but keeps its quest until CloseZones clears it on completion.
        zone.Node.Active = false;
    }
}
