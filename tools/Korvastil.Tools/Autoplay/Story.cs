using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Tools.Checks.Locations;

namespace Korvastil.Tools.Autoplay;

/// <summary>Where the story stands, as far as can be told from any scene.</summary>
internal static class Story
{
    public static int LocationNumber => Progress.CurrentIndex;

    public static int QuestCount => Scenes.Sum(scene => scene.Location.Nodes.Count());

    /// <summary>The quests before the next one, those of earlier locations included.</summary>
    public static int QuestsDone => Scenes.Take(LocationNumber - 1).Sum(scene => scene.Location.Nodes.Count())
        + Scenes.Skip(LocationNumber - 1).SelectMany(scene => scene.Location.Nodes)
            .TakeWhile(quest => Progress.QuestStatuses.IsCompleted(quest.Name)).Count();

    /// <summary>Null once the story has ended.</summary>
    public static Quest? NextQuest => Scenes
        .Skip(LocationNumber - 1)
        .SelectMany(scene => scene.Location.Nodes)
        .FirstOrDefault(quest => !Progress.QuestStatuses.IsCompleted(quest.Name));

    /// <summary>Whether the next quest costs more than the player has, or only waits for a visit to the board.</summary>
    public static bool WaitsForBoard => NextQuest switch
    {
        { TouchZoneToActivate.Length: > 0 } quest =>
            !quest.IsFree && !User.Resources.IsEnough(quest.ActionPriceCurrency, quest.ActionPriceCount),
        { CompletionTrigger: "tutorial_quest_1_completed" } => true,
        _ => false,
    };

    /// <summary>By location number: how many times the price of the task before it the dearest step asks.</summary>
    public static IReadOnlyDictionary<int, double> LargestPriceSteps => PriceCurve.LargestStepByLocation(Scenes);

    private static IEnumerable<LocationSceneData> Scenes => Assets.LoadAll<LocationSceneData>(LocationSceneData.Pattern);

    private static LocationProgressService Progress => User.Require<LocationProgressService>();
}
