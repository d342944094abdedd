using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Loading;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>Something wrong with one object of the content.</summary>
public readonly record struct Problem(object Subject, string Message);

/// <summary>A rule that looks at each location in turn. In a location, a wrong name or trigger fails without a word.</summary>
public abstract class LocationRule : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content) =>
        from scene in ScenesOf(content)
        from problem in Check(scene, content)
        select content.Values.First(read => ReferenceEquals(read.Value, problem.Subject)).Place.Fault(problem.Message);

    /// <summary>In the order in which they are played.</summary>
    protected static List<LocationSceneData> ScenesOf(LoadedContent content) =>
        [.. content.All<LocationSceneData>().Select(read => read.Value).OrderBy(scene => scene.Name, StringComparer.Ordinal)];

    protected abstract IEnumerable<Problem> Check(LocationSceneData scene, LoadedContent content);
}
