/*
 * Drives the quest engine through small graphs of quests and checks which ones open, complete, are
 * announced and are saved. Triggers complete open quests, completed quests open those in their
 * Next list, and the last completion moves the game to the next location. Most tests read the
 * state through Statuses, a string with one letter for each quest of the current location. Two
 * tests work on QuestStatusStorage alone, without starting the game, to pin down its JSON form.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Progression.Levels;
using static Korvastil.Game.Tests.Locations.TestLocation;

namespace Korvastil.Game.Tests.Locations;

public sealed class QuestsTests
{
    /// <summary>
    /// Both b and c lead to d, so d has two quests before it. The repeated "c" and the unknown
    /// "nowhere" are there to show that neither upsets the graph.
    /// </summary>
    private const string Diamond = """
        { "Name": "a", "CompletionTrigger": "a", "Next": ["b", "c", "c", "nowhere"] },
        { "Name": "b", "CompletionTrigger": "b", "Next": ["d"] },
        { "Name": "c", "CompletionTrigger": "c", "Next": ["d"] },
        { "Name": "d", "CompletionTrigger": "d" }
        """;

    private static Quests Engine => TestLocation.Quests;

    private static string Statuses =>
        string.Concat(Engine.GetLocationQuests()!.Select(quest => $"{Engine.GetQuestStatus(quest)!.Current}"[0]));

    [Fact]
    public void A_quest_waits_for_all_before_it_and_the_last_leads_to_the_next_location()
    {
        var content = Content(Diamond);
        // Content writes its scene to Location_001, so the second location is made by reading that
        // text from another Content and storing it under the next name.
        using var game = GameDriver.Start(
            Setup(content.With("data/Locations/Location_002.json",
                Content("""{ "Name": "e" }""").ReadText("data/Locations/Location_001.json"))));
        Assert.Equal("IIII", Statuses);
        game.RunFor(0.6);

        // "A" does nothing because triggers are case-sensitive, and the early "d" is lost because
        // d is not open yet. After "a" and "c", d still waits for b, and it opens with "b".
        foreach (var (trigger, expected) in
            new[] { ("A", "AIII"), ("d", "AIII"), ("a", "CAAI"), ("c", "CACI"), ("b", "CCCA"), ("d", "CCCC") })
        {
            Engine.OnQuestTrigger(trigger);
            Assert.Equal(expected, Statuses);
        }
        game.WaitUntil(() => Scene.Active.Name == "Location_002");
        game.RunFor(0.7);
        // Quest e has no completion trigger and completes by itself, which ends this location too.
        // No Location_003 exists, and that leads to a warning rather than a failure.
        Assert.Equal("C", Statuses);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("Location_003"));
    }

    [Fact]
    public void A_location_that_ends_inside_a_nested_trigger_is_left_once()
    {
        // Quest a completes by itself and opens b and c. Completing b starts the echo animation,
        // whose trigger completes c while the trigger for b is still being handled, so both calls
        // may find the location finished.
        var content = Content(
            """
            { "Name": "a", "Next": ["b", "c"] },
            { "Name": "b", "CompletionTrigger": "b" },
            { "Name": "c", "CompletionTrigger": "c" }
            """,
            """ "Objects": [{ "Name": "echo", "Animation": { "OnQuestCompletion": "b", "Trigger": "c" } }] """);
        var later = Content("""{ "Name": "e", "CompletionTrigger": "e" }""").ReadText("data/Locations/Location_001.json");
        using var game = GameDriver.Start(
            Setup(content.With("data/Locations/Location_002.json", later).With("data/Locations/Location_003.json", later)));
        game.RunFor(0.7);

        Engine.OnQuestTrigger("b");
        // A third location exists so that leaving twice would show as index 3.
        Assert.Equal(2, User.Require<LocationProgressService>().CurrentIndex);
    }

    [Fact]
    public void Statuses_are_saved_in_the_order_of_their_first_lookup_and_keep_their_first_location()
    {
        var storage = SaveJson.Deserialize<QuestStatusStorage>("""{"_quests":[{"_location":null,"_id":"old","_status":2}]}""")!;
        storage.GetQuestStatus("flag");
        // The first lookup of "flag" gave no location, so "Yard" fills the gap, and "Market" after
        // it changes nothing.
        storage.GetRuntimeQuestStatus("flag", "Yard").ChangeStatus(QuestStatus.Status.Active);
        storage.GetRuntimeQuestStatus("flag", "Market");
        storage.GetPOIStatus("old");

        Assert.Equal((true, false), (storage.IsCompleted("old"), storage.IsCompleted("unseen")));
        // IsCompleted left no entry for "unseen", the null location is written as an empty string,
        // and points keep a list of their own, so "old" appears in both with different statuses.
        Assert.Equal(
            """{"_location":"","_quests":[{"_location":"","_id":"old","_status":2},"""
            + """{"_location":"Yard","_id":"flag","_status":1}],"_poi":[{"_location":"","_id":"old","_status":0}]}""",
            SaveJson.Serialize(storage));
    }

    [Fact]
    public void A_stored_status_that_is_missing_or_unknown_reads_as_inactive_and_spares_the_others()
    {
        var storage = SaveJson.Deserialize<QuestStatusStorage>(
            """{"_quests":[{"_id":"a","_status":7},{"_id":"b","_status":null},{"_id":"c","_status":2}]}""")!;

        Assert.Equal(
            [QuestStatus.Status.Inactive, QuestStatus.Status.Inactive, QuestStatus.Status.Completed],
            new[] { "a", "b", "c" }.Select(id => storage.GetQuestStatus(id).Current));
    }

    /// <summary>
    /// The trigger "go" completes a, which opens b, and b waits for the same trigger. If it runs
    /// on, b completes in the same call, giving "CC"; if a keeps it, b stays open, giving "CA".
    /// </summary>
    [Theory]
    [InlineData("false", "CC")]
    [InlineData("true", "CA")]
    public void A_trigger_runs_on_to_later_quests_unless_one_keeps_it(string keeps, string expected)
    {
        using var game = Start($$"""
            { "Name": "a", "CompletionTrigger": "go", "DontPassTrigger": {{keeps}}, "Next": ["b"] },
            { "Name": "b", "CompletionTrigger": "go" }
            """);
        Engine.OnQuestTrigger("go");
        Assert.Equal(expected, Statuses);
    }

    [Theory]
    [InlineData("a", "CAAI", "b c")]
    [InlineData("c", "CACI", "b")]
    public void Resuming_repairs_skipped_quests_and_announces_each_open_one_once(
        string completed, string expected, string announcements)
    {
        using var game = Start(Diamond);
        // Sets the status directly, past the engine, so the save holds a completed quest whose
        // neighbours were never updated. With "c" completed, a is still stored as active; on
        // resuming it must count as done, and b opens beside it.
        Engine.GetQuestStatus(completed)!.ChangeStatus(QuestStatus.Status.Completed);
        Engine.Save();
        game.Quit();

        game.Launch();
        // Stops as soon as the engine is registered, so that the handler is attached before the
        // resumed quests are announced.
        game.WaitUntil(() => User.TryGet<Quests>(out _));
        var announced = new List<string>();
        Engine.OnQuestActivated += quest => announced.Add(quest.Name);
        game.RunFor(1);
        Assert.Equal((expected, announcements), (Statuses, string.Join(' ', announced)));
    }

    /// <summary>
    /// Completing a plays level feedback, and b is held back until that ends. If b is completed in
    /// the meantime it must not be opened or announced; otherwise it is announced once, although
    /// Next names it twice.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_activation_that_waited_for_feedback_tests_the_status_again(bool isCompletedMeanwhile, int announcements)
    {
        using var game = Start("""
            { "Name": "a", "CompletionTrigger": "a", "XpMode": "Default", "Next": ["b", "b"] },
            { "Name": "b", "CompletionTrigger": "b" }
            """);
        var announced = 0;
        Engine.OnQuestActivated += _ => announced++;
        Engine.OnQuestTrigger("a");
        Assert.Equal("CI", Statuses);

        if (isCompletedMeanwhile)
            Engine.CompleteRuntimeQuest("b");
        game.WaitUntil(() => !User.Require<LevelService>().IsProgressFeedbackPlaying);
        game.Step(5);
        Assert.Equal((isCompletedMeanwhile ? "CC" : "CA", announcements), (Statuses, announced));
    }

    [Fact]
    public void A_line_runs_its_quest_from_when_it_has_been_typed_until_the_dialogue_ends()
    {
        using var game = Start("""
            { "Name": "a", "CompletionTrigger": "never", "Dialogue": { "Name": "yard_well_talk", "Nodes": [
              { "Name": "1", "ActivateQuestOnShow": "wave", "Next": ["2"] }, { "Name": "2", "ActivateQuestOnShow": "wave" } ] } }
            """);
        var heard = new List<string>();
        Engine.OnQuestActivated += quest => heard.Add($"+{quest.Name}");
        Engine.OnQuestCompleted += quest => heard.Add($"-{quest.Name}");
        game.ReadDialogue();
        Engine.ActivateRuntimeQuest("wave");

        // Both lines announce the quest, and the end of the dialogue completes it once. The
        // activation after that adds nothing, because the quest is already completed.
        Assert.Equal(["+wave", "+wave", "-wave"], heard);
    }

    /// <summary>
    /// The price is one coin above the starting 100. The check runs in the merge state, after the
    /// location has been left, so the tracker must still know the price there.
    /// </summary>
    [Fact]
    public void The_board_knows_whether_the_waiting_quest_can_be_paid()
    {
        using var game = Start(
            """{ "Name": "a", "CompletionTrigger": "a", "TouchZoneToActivate": "a", "ActionPriceCount": 101 }""");
        game.Await(User.Require<StateMachineScene>().ChangeState<MergeState>());
        var (tracker, economy) = (User.Require<ActiveQuestPriceTracker>(), User.Require<EconomicManager>());

        Assert.False(tracker.CanAffordAny(economy));
        game.SetBalance(CurrencyType.Coin, 101);
        Assert.True(tracker.CanAffordAny(economy));
    }
}
