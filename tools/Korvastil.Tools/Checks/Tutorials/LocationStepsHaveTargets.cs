/*
 * Goes through the tutorial bindings of each location scene and checks that the quest exists, that
 * the step has something to point at, and that a masked step can't trap the player.
 */
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Loading;
using Korvastil.Tools.Checks.Locations;

namespace Korvastil.Tools.Checks.Tutorials;

public sealed class LocationStepsHaveTargets : LocationRule
{
    protected override IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content)
    {
        foreach (var binding in scene.Tutorials)
        {
            var quest = scene.Location.FindNode(binding.Quest);
            if (quest is null)
                yield return new(binding, $"There is no quest \"{binding.Quest}\".");
            // A world target takes precedence: if the scene doesn't name it, a HUD target doesn't
            // make up for it.
            var hasTarget = binding.WorldTarget is { } target
                ? scene.TargetNames.Contains(target)
                : binding.HudTarget != HUDPanelItemType.None;
            if (!hasTarget)
                yield return new(binding, "The step must point at a HUD item, or at something that the scene names.");
            // An unknown quest is null and doesn't match, so it is reported only once.
            if (binding.MaskedSettings is not null && quest is { TouchZoneToActivate.Length: > 0, IsFree: false })
                yield return new(binding, "A masked step would lock in a player who can't pay for the quest.");
        }
    }
}
