using Korvastil.Engine.Assets;
using Korvastil.Game.Core;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;

namespace Korvastil.Tools.Autoplay;

/// <summary>Where the story stands, as far as can be told from any scene.</summary>
internal static class Story
{
    public static int LocationNumber => Progress.CurrentIndex;

    /// <summary>Null once the story has ended.</summary>
    public static Quest? NextQuest => Assets.LoadAll<LocationSceneData>(LocationSceneData.Pattern)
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

    private static LocationProgressService Progress => User.Require<LocationProgressService>();
}
