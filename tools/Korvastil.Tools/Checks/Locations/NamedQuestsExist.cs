using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>A quest that a condition, an order or a lesson waits for is in the location that it names.</summary>
public sealed class NamedQuestsExist : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from use in content.All<QuestRef>()
        let sceneName = LocationProgressService.GetSceneName(use.Value.Location)
        where use.Value.Quest.Length > 0
            && !content.All<LocationSceneData>()
                .Any(scene => scene.Value.Name == sceneName && scene.Value.QuestIds.Contains(use.Value.Quest))
        select use.Place.Fault($"There is no quest {use.Value}.");
}
