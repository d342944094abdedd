/*
 * Compares each location with those played before it, so a clash between two locations is reported
 * once, at the later one. Quest and point names must be unique across locations, and target names
 * within a scene.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Locations.Loading;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>The save finds quests and points by name alone, a scene its objects, and the game its locations by number.</summary>
public sealed class LocationNamesAreUnique : LocationRule
{
    protected override IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content)
    {
        // The scenes are sorted by name, so the count of earlier ones gives the expected number:
        // with two before it, a scene must have the name for 3.
        var earlier = ScenesOf(content).TakeWhile(other => other != scene).ToList();
        if (LocationProgressService.GetSceneName(earlier.Count + 1) is var expected && scene.Name != expected)
            yield return new(scene, $"Locations are numbered without gaps: this one must be named {expected}.");

        foreach (var quest in scene.Location.Nodes.Where(quest => earlier.Any(other => other.QuestIds.Contains(quest.Name))))
            yield return new(quest, $"An earlier location has a quest \"{quest.Name}\" too.");
        var earlierPoints = earlier.SelectMany(PointsOf).Select(point => point.Name);
        // IntersectBy yields each name once, even if several points here share it.
        foreach (var point in PointsOf(scene).IntersectBy(earlierPoints, point => point.Name))
            yield return new(point, $"An earlier location has a point \"{point.Name}\" too.");
        // An empty name is reported even when it is used once.
        foreach (var (name, _) in scene.TargetNames.CountBy(name => name).Where(use => use.Value > 1 || use.Key.Length == 0))
            yield return new(scene, $"Every object, zone and zoom needs a name of its own; \"{name}\" isn't one.");
    }

    private static IEnumerable<SceneObjectData> PointsOf(LocationSceneData scene) =>
        scene.AllObjects.Where(item => item.Point is not null);
}
