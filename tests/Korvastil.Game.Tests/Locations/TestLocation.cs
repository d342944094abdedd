using Korvastil.Game.Locations.Questing;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Locations;

/// <summary>Runs the real game in a small location of a test's own, which borrows the yard's texts.</summary>
internal static class TestLocation
{
    public const string AnyDialogue = "Locations/InnYard/Dialogues/yard_well_talk";

    public static Quests Quests => User.Require<Quests>();

    /// <param name="quests">The items of the list of quests.</param>
    /// <param name="scene">More members of the scene's file.</param>
    public static ContentFiles Content(string quests, string scene = "")
    {
        var file = JObject.Parse($$"""
            {
              "Location": { "Name": "InnYard", "Nodes": [{{quests}}] },
              "Camera": { "Sizes": [[0, 5]], "SwipeMode": "Full", "SwipeLimits": [{ "Limits": [-40, 0, 80, 0] }] },
              "Objects": []
            }
            """);
        file.Merge(JObject.Parse($"{{{scene}}}"), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        return ContentFiles.Shipped.List("data/Locations", ".json")
            .Aggregate(ContentFiles.Shipped, (files, path) => files.Without(path))
            .With("data/Locations/Location_001.json", file.ToString());
    }

    /// <summary>Returns once the first quest has been announced.</summary>
    public static GameDriver Start(string quests, string scene = "")
    {
        var game = GameDriver.Start(Setup(Content(quests, scene)));
        game.RunFor(0.6);
        return game;
    }

    public static GameSetup Setup(ContentFiles content) => (Saves.FreePlay with { Content = content })
        .Holding(CurrencyType.Coin, 100)
        .Then(() => User.Require<Game.Core.States.StateMachineScene>().ScenarioSaveData.FirstPlay = true);

    public static Node Named(string name) =>
        Scene.Active.Roots.SelectMany(root => root.Subtree()).First(node => node.Name == name);
}
