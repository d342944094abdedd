/*
 * Opens the journal from the HUD and shows a marker while JournalService asks for one.
 */
using Korvastil.Game.Progression.Journal;

namespace Korvastil.Game.Hud.Buttons;

public sealed class HUDPanelItemJournal : HUDWindowButton
{
    public required Node NewMarker { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.OpenJournal;

    public override void UpdateView() => NewMarker.Active = User.Require<JournalService>().IsMarkerVisible;

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        // The message only prompts a fresh look; whether the marker shows is read from the service
        // each time.
        Subscriptions.Listen(CustomEventType.JournalChanged, UpdateView);
    }

    protected override void OpenWindow() => User.Require<WindowManager>().Open(new JournalWindowModel());
}
