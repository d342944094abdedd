/*
 * Patches the shipped levels config into a short table whose thresholds and rewards can be added
 * up by hand. Each level and reward kind pays a different amount, so a ruby total shows which
 * levels were paid.
 */
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Progression;

internal static class LevelTables
{
    /// <summary>Levels at 0, 50 and 150. 2 and 3 pay that many rubies; endless ones 10 when even and 100 when odd.</summary>
    public static GameSetup WithShortLevels(this GameSetup setup, int questXp = 15, int endlessXp = 300) => setup with
    {
        Content = setup.Content.Patch("data/Progression/LevelsConfig.json", config =>
        {
            config["DefaultQuestXp"] = questXp;
            config["EndlessXpPerLevel"] = endlessXp;
            config["EndlessEvenRewards"] = Rubies(10);
            config["EndlessOddRewards"] = Rubies(100);
            config["Levels"] = new JObject
            {
                ["1"] = new JObject(),
                ["2"] = new JObject { ["TotalXp"] = 50, ["XpForLevel"] = 50, ["Rewards"] = Rubies(2) },
                ["3"] = new JObject { ["TotalXp"] = 150, ["XpForLevel"] = 100, ["Rewards"] = Rubies(3) },
            };
        }),
    };

    private static JToken Rubies(int amount) => JToken.Parse($$"""{ "Rewards": [["Currency", "Ruby", {{amount}}]] }""");
}
