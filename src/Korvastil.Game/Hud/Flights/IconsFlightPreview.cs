/*
 * Plays a chosen flight variant from the centre of a HUD to one of its items. The item is found by
 * the same bus request that the rest of the game uses, so a HUD must already be built and
 * listening.
 */
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Flights;

/// <summary>A development aid: put it in a scene and call <see cref="Play"/> to see a flight to a HUD item.</summary>
public sealed class IconsFlightPreview : Component
{
    private const string TARGET_NOT_FOUND_LOG = "[IconsFlightPreview] The target HUD element is not on screen.";

    public required IReadOnlyList<IconsFlightAnimationControllerBase> Variants { get; init; }

    public required IconsFlightAnimationControllerBase Selected { get; set; }

    public HUDPanelItemType Target { get; set; } = HUDPanelItemType.UserProfile;

    public Template<FlightIcon> IconPrefab { get; init; } = FlightIconLayout.Template;

    public Sprite? IconSprite { get; init; }

    public bool IsPlaying => IsRunning;

    public IEnumerable<(string Label, IconsFlightAnimationControllerBase Variant)> GetVariantOptions() =>
        Variants.Select(variant => (variant.GetType().Name, variant));

    public void Play()
    {
        // The answer is filled in while the request is being sent, so a missing element here means
        // that no HUD answered.
        if (HudTargetRequestMessage.Ask(Target).Element is not { } element)
        {
            Log.Warning(TARGET_NOT_FOUND_LOG);
            return;
        }

        // A variant that is already set up keeps its earlier root and picture, even if Target has
        // changed since.
        if (!Selected.IsSetUp)
            Selected.Setup(IconPrefab, element.HUDRoot, IconSprite);
        Selected.PlayFlyAsync(element.HUDRoot.WorldRect.Center, element.FlightTargetPosition).Forget();
    }
}
