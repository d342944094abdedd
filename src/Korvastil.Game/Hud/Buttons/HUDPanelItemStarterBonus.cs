using Korvastil.Game.Progression.StarterBonus;

namespace Korvastil.Game.Hud.Buttons;

public sealed class HUDPanelItemStarterBonus : HUDWindowButton
{
    // Absent until it has started: hidden any earlier, it would never start, and so never hear that it should show.
    private StarterBonusService? _starterBonusService;

    public override HUDPanelItemType ItemType => HUDPanelItemType.OpenStarterBonus;

    public override void UpdateView()
    {
        if (_starterBonusService is not null)
            Node.Active = _starterBonusService.IsIconVisible;
    }

    protected override void OnStart()
    {
        _starterBonusService = User.Get<StarterBonusService>();
        base.OnStart();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Subscriptions.Listen(CustomEventType.StarterBonusChanged, UpdateView);
    }

    protected override void OpenWindow() => _starterBonusService?.ShowTeaser(WindowQueueMode.Overlay);
}
