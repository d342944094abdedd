/*
 * Checks the rules for the HUD layout, the level table and the player's profile items. Each case
 * patches one value of a shipped config, runs the game's full check and expects some fault to
 * contain the given text.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class HudRulesTests
{
    private const string Hud = "data/HUD/HUDGeneralConfig.json";
    private const string Levels = "data/Progression/LevelsConfig.json";
    private const string Profile = "data/Progression/PlayerProfileConfig.json";

    /// <summary>
    /// Most rows break an agreement between two places: CurrencyCoin is already placed elsewhere,
    /// and a total of 61 no longer fits the level table. The Ukrainian message reports a repeated
    /// item id, here avatar_fox given to a second item.
    /// </summary>
    [Theory]
    [InlineData(Hud, "Settings[1].TopLeftPanelItems", "[]", "Main can't be played without UserProfile")]
    [InlineData(Hud, "Settings[1].LeftPanelItems", """["None"]""", "None is placed in Main, but has no template")]
    [InlineData(Hud, "Settings[1].LeftPanelItems", """["CurrencyCoin"]""", "placed more than once")]
    [InlineData(Hud, "UnlockConfig.Rules", """[{ "Item": "ItemSellButton" }]""", "shows and hides itself")]
    [InlineData(Hud, "UnlockConfig.Rules", """[{ "Item": "OpenSettings", "RequiredQuest": "Yard_gate" }]""", "no quest")]
    [InlineData(Levels, "Levels.3.TotalXp", "61", "Level 3 has the total 61")]
    [InlineData(Levels, "DefaultQuestXp", "5", "Level 10 is out of reach")]
    [InlineData(Levels, "Levels.2.Rewards.Rewards", """[["ProfileIcon", "avatar_emu", 1]]""", "no profile icon \"avatar_emu\"")]
    [InlineData(Profile, "Items[1].Id", "\"avatar_fox\"", "повторюваний Id елемента: 'avatar_fox'")]
    public void A_fault_is_reported(string file, string path, string json, string expected)
    {
        // The path must exist in the shipped file, since a missing one gives null and the case
        // fails before the check runs.
        var files = ContentFiles.Shipped.Patch(file, root => root.SelectToken(path)!.Replace(JToken.Parse(json)));

        Assert.Contains(ContentCheck.OfGame(files).Run(), fault => fault.ToString().Contains(expected));
    }
}
