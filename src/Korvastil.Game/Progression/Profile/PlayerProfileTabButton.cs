/*
 * One tab of the profile window: the active state drives the underline and the label's opacity,
 * while the new marker is set separately and can show on either an open or a closed tab.
 */
namespace Korvastil.Game.Progression.Profile;

public sealed class PlayerProfileTabButton : Component
{
    public required Button Button { get; init; }
    public required Label Label { get; init; }
    public required Node Underline { get; init; }
    public required Node NewMarker { get; init; }
    public float ActiveAlpha { get; init; } = 1;
    public float InactiveAlpha { get; init; } = 0.5f;

    public void SetActiveState(bool active)
    {
        Underline.Active = active;
        Label.Alpha = active ? ActiveAlpha : InactiveAlpha;
    }

    public void SetNewMarker(bool hasNew) => NewMarker.Active = hasNew;
}
