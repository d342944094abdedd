using System.Globalization;
using Korvastil.Engine.Assets;
using Korvastil.Game.Locations.Loading;

namespace Korvastil.Tools.Checks.Locations;

/// <summary>
/// The story's tasks grow dearer at an even pace: none costs more than <see cref="PriceCurve.MostRatio"/> times the task
/// before it, and none costs less than the task before it, the last of the location before included.
/// </summary>
public sealed class StoryPricesRise : IContentRule
{
    public IEnumerable<ContentFault> Check(LoadedContent content)
    {
        var scenes = content.All<LocationSceneData>().Select(read => read.Value).OrderBy(scene => scene.Name, StringComparer.Ordinal);
        foreach (var step in PriceCurve.StepsOf(scenes))
        {
            if (step.Before is not { } before)
                continue;
            var (price, was) = (step.Quest.ActionPriceCount, before.ActionPriceCount);
            var message = step switch
            {
                { Ratio: > PriceCurve.MostRatio } => string.Create(CultureInfo.InvariantCulture,
                    $"It costs {price} coins, {step.Ratio:0.##} times the {was} of {before.Name}: at most {PriceCurve.MostRatio} times."),
                { OpensLocation: true, Ratio: < 1 } =>
                    $"The location opens on {price} coins, less than the {was} of {before.Name}, the last task before it.",
                { Ratio: < 1 } => $"It costs {price} coins, less than the {was} of {before.Name} before it.",
                _ => null,
            };
            if (message is not null)
                yield return FaultAtPrice(content, step, message);
        }
    }

    private static ContentFault FaultAtPrice(LoadedContent content, PriceStep step, string message)
    {
        var place = content.Values.First(read => ReferenceEquals(read.Value, step.Quest)).Place;
        return new ContentFault(place.File, (place.Json[nameof(step.Quest.ActionPriceCount)] ?? place.Json).Path, message);
    }
}
