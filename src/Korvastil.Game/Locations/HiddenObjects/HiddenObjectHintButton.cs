/*
 * Offers the hint button only while there is something to hint at and the cooldown is over. The
 * game reports the first through SetHasHints, and the click handler keeps the second; both end in
 * Refresh, which combines them.
 */
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>Asks for a hint, and then rests until its dial has filled again.</summary>
public sealed class HiddenObjectHintButton : Component
{
    private bool _isCoolingDown;
    private bool _hasHints;

    public event Action? Clicked;

    public required Button Button { get; init; }

    public required FillAnimationControllerBase CooldownFill { get; init; }

    public void ResetCooldown()
    {
        CooldownFill.Snap(1);
        SetCoolingDown(false);
    }

    public void SetHasHints(bool hasHints)
    {
        _hasHints = hasHints;
        Refresh();
    }

    public void Refresh() => Button.Interactable = _hasHints && !_isCoolingDown;

    protected override void OnWake() => Button.Clicked += () => GiveHintAsync().Forget();

    private async FrameTask GiveHintAsync()
    {
        // Listeners give the hint and update SetHasHints first; the button then locks until the
        // dial has filled from 0 to 1.
        Clicked?.Invoke();
        SetCoolingDown(true);
        CooldownFill.Snap(0);
        await CooldownFill.FillToAsync(1);
        SetCoolingDown(false);
    }

    private void SetCoolingDown(bool isCoolingDown)
    {
        _isCoolingDown = isCoolingDown;
        Refresh();
    }
}
