/*
 * Checks the rules that keep locations playable: quests that can be finished, names that exist and
 * are unique, and scenes and videos that play properly. TestLocation.Content builds a location
 * from JSON fragments for its quests and its scene, and OnlyFault runs four rules over it and
 * demands exactly one fault. The video cases patch the shipped content instead.
 */
using Korvastil.Game.Tests.Locations;
using Korvastil.Tools.Checks;
using Korvastil.Tools.Checks.Locations;

namespace Korvastil.Game.Tests.Checks;

public sealed class LocationRuleTests
{
    /// <summary>
    /// A last quest that is sound in itself. Cases add it or lead to it, so that the one fault
    /// found is their own.
    /// </summary>
    private const string Last = """{ "Name": "end", "IsSwipeAllowed": "Yes" }""";

    /// <summary>
    /// Members without the outer braces, to be placed inside the scene's object. They provide the
    /// zone, the cutscene and the zoom that the quests refer to.
    /// </summary>
    private const string Scene = """
        "Zones": [["Door", [0, 0]]], "Cutscenes": [{ "Name": "Film" }],
        "Zooms": [{ "Name": "Box", "Objects": [], "OnCloseTrigger": "shut" }]
        """;

    /// <summary>
    /// Single fails on no fault and on two, so each fragment has to be right in everything but the
    /// trap it sets.
    /// </summary>
    private static string OnlyFault(ContentFiles files) => Assert.Single((ContentCheck.OfGame() with
    {
        Files = files,
        Rules = [new QuestLinesCanBeFinished(), new LocationNamesExist(), new LocationNamesAreUnique(), new LocationsPlayWell()],
    }).Run()).Message;

    /// <summary>
    /// The members are placed inside quest "a". The row with "loop" closes that quest early and
    /// opens another, which the template's own brace then ends; since "loop" follows only itself,
    /// nothing starts it. Names are case-sensitive: "door" does not find the zone "Door".
    /// </summary>
    [Theory]
    [InlineData(""" "TouchZoneToActivate": "Door", "CompletionTrigger": "door_completed" """, "Nothing fires")]
    [InlineData(""" "TouchZoneToActivate": "Door" """, "With no trigger")]
    [InlineData(""" "TouchZoneToActivate": "door" """, "There is no zone")]
    [InlineData(""" "ShortDescription": "moat" """, "There is no term \"InnYard/Quests/moat\"")]
    [InlineData(""" "TouchZoneToActivate": "Door", "ZoomToOpen": "Box", "CompletionTrigger": "shut" """, "must be free")]
    [InlineData(""" "CutsceneToShow": "Film", "CompletionTrigger": "Film_completed" """, "HideDelay")]
    [InlineData(""" "Parent": "" }, { "Name": "loop", "Next": ["loop"] """, "never starts")]
    [InlineData("""
        "CompletionTrigger": "yard_well_talk_completed", "Dialogue": { "Name": "yard_well_talk", "Nodes": [
          { "Name": "1", "Speaker": "Characters/wren", "Next": ["2"] },
          { "Name": "2", "PlayerChoice": true, "Next": ["3"] }, { "Name": "3", "PlayerChoice": true } ] }
        """, "another answer")]
    public void A_quest_that_would_trap_the_player_is_reported(string members, string expected) =>
        Assert.Contains(
            expected, OnlyFault(TestLocation.Content($$"""{ "Name": "a", "Next": ["end"], {{members}} }, {{Last}}""", Scene)));

    /// <summary>
    /// The only quest here is the sound last one, so the fault must come from the scene. "End" is
    /// reported because the quest is called "end".
    /// </summary>
    [Theory]
    [InlineData(""" "Camera": { "Sizes": [[1, 5]] } """, "cover every screen")]
    [InlineData(""" "Camera": { "SwipeMode": "None" } """, "last location")]
    [InlineData(""" "Objects": [{ "Name": "a" }, { "Name": "a" }] """, "a name of its own")]
    [InlineData(""" "Objects": [{ "Name": "a", "Until": "End" }] """, "There is no quest")]
    [InlineData(""" "Objects": [{ "Name": "a", "Point": { "Size": [1, 1], "EnableOnClick": ["b"] } }] """, "There is no object")]
    [InlineData(
        """ "Objects": [{ "Name": "a", "Animation": { "OnQuestCompletion": "end", "Steps": [{ "Action": "Move" }] } }] """,
        "Relative")]
    [InlineData("""
        "Zooms": [{ "Name": "TackRoom", "Search": {}, "CloseButton": [0, 0],
          "Objects": [{ "Sprite": "locations/inn-yard/search/boot", "Find": "Regular" }] }]
        """, "no close button")]
    public void A_scene_that_would_play_wrongly_is_reported(string scene, string expected) =>
        Assert.Contains(expected, OnlyFault(TestLocation.Content(Last, scene)));

    /// <summary>
    /// The value goes in as a plain string without being parsed, so these rows need no inner
    /// quotes, unlike JSON fragments.
    /// </summary>
    [Theory]
    [InlineData("VideoCatalog", "FirstVideoId", "lost", "has no sequence")]
    [InlineData("VideoCatalog", "Entries[1].VideoId", "intro", "there twice")]
    [InlineData("Intro", "Steps[0].Title.Slot", "cover", "holds no mesh")]
    public void A_video_that_could_not_play_is_reported(string name, string path, string value, string expected)
    {
        var files = ContentFiles.Shipped.Patch($"data/Videos/{name}.json", file => file.SelectToken(path)!.Replace(value));
        var check = ContentCheck.OfGame() with { Files = files, Rules = [new VideosArePlayable()] };
        Assert.Contains(check.Run(), fault => fault.Message.Contains(expected));
    }

    [Fact]
    public void Two_quests_of_one_location_cannot_share_a_name()
    {
        // The same quest is given twice. Only the rule for unique names runs, so other effects of
        // the repetition don't matter.
        var files = TestLocation.Content($"{Last}, {Last}");
        var check = ContentCheck.OfGame() with { Files = files, Rules = [new LocationNamesAreUnique()] };
        Assert.Contains(check.Run(), fault => fault.Message.Contains("more than one"));
    }

    [Fact]
    public void A_quest_cannot_wait_for_the_trigger_that_completed_the_one_before_it()
    {
        // The rules accept this trigger as one that is fired, or OnlyFault would meet a second
        // fault. The trouble is the sharing: the firing that completes "a" is over when "end"
        // begins to wait.
        const string trigger = "tutorial_quest_1_completed";
        var files = TestLocation.Content($$"""
            { "Name": "a", "CompletionTrigger": "{{trigger}}", "Next": ["end"] },
            { "Name": "end", "CompletionTrigger": "{{trigger}}", "IsSwipeAllowed": "Yes" }
            """);
        Assert.Contains("shares its trigger with \"a\"", OnlyFault(files));
    }

    /// <summary>
    /// Each row repeats just one name of the first location, the quest "end" or the point "stone",
    /// so one fault is expected.
    /// </summary>
    [Theory]
    [InlineData("end", "pebble", "An earlier location has a quest \"end\"")]
    [InlineData("other", "stone", "An earlier location has a point \"stone\"")]
    public void Two_locations_cannot_share_a_quest_or_a_point_name(string quest, string point, string expected)
    {
        // The helper writes its location as the first one. Its text is copied out here and put
        // beside another first location under the second one's name, because the rule compares a
        // location with earlier ones.
        var twin = LocationWith(quest, point).ReadText("data/Locations/Location_001.json");
        Assert.Contains(expected, OnlyFault(LocationWith("end", "stone").With("data/Locations/Location_002.json", twin)));

        static ContentFiles LocationWith(string quest, string point) => TestLocation.Content(
            $$"""{ "Name": "{{quest}}", "IsSwipeAllowed": "Yes" }""",
            $$""" "Objects": [{ "Name": "{{point}}", "Point": { "Size": [1, 1] } }] """);
    }
}
