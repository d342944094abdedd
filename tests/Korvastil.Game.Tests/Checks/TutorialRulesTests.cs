/*
 * Proves that the content check notices tutorials that clash with the orders, quests, HUD rules
 * and gifts around them. Each row of the theory names a shipped file, a path in it, the JSON to
 * put there and a fragment of the fault to expect. The method patches that single place and runs
 * the whole check, so a row starts from the shipped content and does not depend on the others.
 */
using Korvastil.Tools.Checks;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Checks;

public sealed class TutorialRulesTests
{
    private const string Lessons = "data/Tutorial/MergeTutorials.json";
    private const string Orders = "data/Orders/PredefinedOrders.json";
    /// <summary>
    /// Holds the location's tutorials, while its quest nodes are in YardQuests.
    /// </summary>
    private const string Yard = "data/Locations/Location_001.json";
    private const string Hud = "data/HUD/HUDGeneralConfig.json";
    private const string Gifts = "data/Progression/StarterBonusConfig.json";
    private const string YardQuests = "data/Locations/InnYard/InnYard.json";
    /// <summary>
    /// The opening of a quest node, to which a row appends the last property and the closing brace
    /// before it is parsed. Replacing the whole node lets a row set a property whether or not the
    /// shipped node has it.
    /// </summary>
    private const string ToBoard =
        """{ "Name": "yard_to_board", "CompletionTrigger": "tutorial_quest_1_completed", "Next": ["yard_well"], """;

    /// <summary>
    /// Indexes in the paths depend on the order of the shipped lists, so reordering the HUD rules
    /// would make a row edit another rule. Cells are written as row and column: [3, 6] is reported
    /// as (Row: 3, Column: 6).
    /// </summary>
    [Theory]
    [InlineData("data/Tutorial/Steps/FirstMergeNext.json", "AdvanceOnTap", "true", "waits for an action")]
    [InlineData(Lessons, "Bindings[0].Config.UncoverPair", "[[3, 4], [3, 6]]", "can't be merged onto (Row: 3, Column: 6)")]
    [InlineData(Orders, "Orders[0].Items", """[["flour_sack", 3]]""", "still lacks flour_sack")]
    [InlineData(Orders, "Orders[2].Items", """[["braided_loaf", 1]]""", "can't be made from 4 drops")]
    [InlineData(Lessons, "Bindings[1].Config.StepZones[0].AllowedCells", "[[1, 3]]", "outside the zone")]
    [InlineData(Lessons, "Bindings[2].StartCondition.Children[0].Quest.Quest", "\"yard_well\"", "pantry_cart on top of the pool")]
    [InlineData(Lessons, "TriggeredBindings[0].Config.TargetQuest.Quest", "\"yard_roof\"", "the quests up to yard_roof cost")]
    [InlineData(Yard, "Tutorials[0].Quest", "\"yard_well\"", "can't pay")]
    [InlineData("data/Tutorial/Steps/ChestSkip.json", "CharacterId", "\"\"", "Nobody says this step")]
    [InlineData(Orders, "OrderGates[1].Condition.Quest.Quest", "\"yard_to_board\"", "\"bread_for_the_work\" must wait")]
    [InlineData(Hud, "UnlockConfig.Rules[6].RequiredQuest", "\"\"", "ChangeStateToRoom must be hidden on the board")]
    [InlineData(Hud, "UnlockConfig.Rules[7].Condition.Id", "64", "ChangeStateToLocation must wait for Core/128")]
    [InlineData(YardQuests, "Nodes[2]", ToBoard + "\"XpMode\": \"Default\" }", "yard_to_board is a lesson, and must give no")]
    [InlineData(YardQuests, "Nodes[0].ActionPriceCurrency", "\"Ruby\"", "yard_gate must be free")]
    [InlineData(YardQuests, "Nodes[2]", ToBoard + "\"ActivationDelay\": 1 }", "yard_to_board must follow the quest before")]
    [InlineData(Gifts, "Steps[0].Quest.Quest", "\"yard_gate\"", "yard_gate is a lesson, and must bring no starter gift")]
    [InlineData(Hud, "UnlockConfig.Rules[4].RequiredQuest", "\"yard_gate\"", "ChangeStateToMerge must show with yard_to_board")]
    public void A_fault_is_reported(string file, string path, string json, string expected)
    {
        var files = ContentFiles.Shipped.Patch(file, root => root.SelectToken(path)!.Replace(JToken.Parse(json)));

        // One fault with the text is enough; others from the same edit are ignored.
        Assert.Contains(ContentCheck.OfGame(files).Run(), fault => fault.ToString().Contains(expected));
    }
}
