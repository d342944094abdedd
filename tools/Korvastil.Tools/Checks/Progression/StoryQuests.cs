using Korvastil.Game.Core;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Tools.Checks.Progression;

internal static class StoryQuests
{
    /// <summary>The quests of the location with that number, as its file lists them; none when there is none such.</summary>
    public static IReadOnlyList<Quest> QuestsOf(this LoadedContent content, int location) => content.All<LocationSceneData>()
        .Where(scene => Path.GetFileNameWithoutExtension(scene.Place.File) == LocationProgressService.GetSceneName(location))
        .Select(scene => scene.Value.Location.GetAllQuests())
        .FirstOrDefault([]);
}
